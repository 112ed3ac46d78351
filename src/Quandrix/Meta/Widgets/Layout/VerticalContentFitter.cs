/*
 * Measures the active blocks, gives its node their total height and then places them; it has to be
 * called again after a text changes.
 */
namespace Quandrix.Meta;

/// <summary>Stacks blocks downwards from its parent's origin, each text as tall as it needs.</summary>
public sealed class VerticalContentFitter : Component
{
    public Node[] subContents = [];

    public void PlaceSubContents()
    {
        var blocks = Array.FindAll(subContents, block => block.Active);
        foreach (var block in blocks)
        {
            if (block.Get<Label>() is { } text) block.Size = block.Size with { Y = text.PreferredHeight(block.Size.X) };
        }

        Node.Size = Node.Size with { Y = blocks.Sum(block => block.Size.Y) };
        var top = Node.Size.Y / 2;
        // Positions are centres: heights 100 and 50 give a total of 150, a top of 75 and centres
        // at 25 and -50.
        Node.Position = new(0, -top);
        foreach (var block in blocks)
        {
            block.Position = new(0, top - (block.Size.Y / 2));
            top -= block.Size.Y;
        }
    }
}
