namespace Quandrix.Meta;

/// <summary>A popup that shows either a text or a picture.</summary>
public sealed class PopupControls : BaseControls
{
    public Label text = null!;
    public Image image = null!;

    public void SetText(string input)
    {
        image.Node.Active = false;
        text.Node.Active = true;
        text.Write(input);
    }

    public void SetImage(Sprite sprite)
    {
        text.Node.Active = false;
        image.Node.Active = true;
        image.Sprite = sprite;
    }
}
