/*
 * Paints the node's Image in the current colour of a touching Level1036BrushScript and ignores
 * other contacts. A later touch paints over an earlier one.
 */
namespace Quandrix.Levels;

/// <summary>A plaster animal that takes the colour of the brush that touches it.</summary>
public sealed class Level1036FruitScript : Component
{
    public Color blueColor = Color.FromBytes(0, 108, 183);
    public Color yellowColor = Color.FromBytes(255, 208, 0);
    public Color greenColor = Color.FromBytes(116, 165, 19);
    public Image? myImage;

    protected override void OnStart() => myImage = Node.Get<Image>();

    protected override void OnContactBegin(Node other)
    {
        if (other.Get<Level1036BrushScript>() is not { } brush) return;

        // The colour is read at the moment of contact; without an Image nothing is painted.
        myImage?.Color = brush.brushColor switch
        {
            BrushColor.Blue => blueColor,
            BrushColor.Yellow => yellowColor,
            _ => greenColor,
        };
    }
}
