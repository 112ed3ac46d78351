namespace Quandrix.Play;

/// <summary>A free-text entry that is emptied by each submission.</summary>
public sealed class TextInput : LevelListener
{
    public InputField defaultText = null!;

    /// <summary>For a run of answers: the next one can be typed straight away.</summary>
    public bool keepsFocus;

    public void Submit()
    {
        cellManager.NextStepWithValues([defaultText.Text]);
        ResetText();
        if (keepsFocus) defaultText.Focus();
    }

    public void ResetText() => defaultText.Text = "";
}
