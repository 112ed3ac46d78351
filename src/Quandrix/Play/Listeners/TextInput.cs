namespace Quandrix.Play;

/// <summary>A free-text entry that is emptied by each submission.</summary>
public sealed class TextInput : LevelListener
{
    public InputField defaultText = null!;

    public void Submit()
    {
        cellManager.NextStepWithValues([defaultText.Text]);
        ResetText();
    }

    public void ResetText() => defaultText.Text = "";
}
