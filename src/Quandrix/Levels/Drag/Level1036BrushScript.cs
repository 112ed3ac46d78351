namespace Quandrix.Levels;

/// <summary>A brush on which blue and yellow mix to green; a green brush takes the colour of the next pot.</summary>
public sealed class Level1036BrushScript : Component
{
    public Node blueBrush = null!;
    public Node yellowBrush = null!;
    public Node greenBrush = null!;
    public BrushColor brushColor;

    protected override void OnContactBegin(Node other)
    {
        brushColor = (brushColor, other.Name) switch
        {
            (BrushColor.Green, "TargetYellow") => BrushColor.Yellow,
            (BrushColor.Green, "TargetBlue") => BrushColor.Blue,
            (BrushColor.Yellow, "TargetBlue") or (BrushColor.Blue, "TargetYellow") => BrushColor.Green,
            _ => brushColor,
        };
        blueBrush.Active = brushColor == BrushColor.Blue;
        yellowBrush.Active = brushColor == BrushColor.Yellow;
        greenBrush.Active = brushColor == BrushColor.Green;
    }
}
