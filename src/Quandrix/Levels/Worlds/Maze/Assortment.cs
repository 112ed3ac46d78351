namespace Quandrix.Levels;

/// <summary>Keeps one of its children, chosen by where it stands, so that the blocks of a maze differ from their neighbours.</summary>
public sealed class Assortment : Component
{
    protected override void OnCreate()
    {
        var pattern = (int)MathF.Floor(Node.X) + (3 * (int)MathF.Floor(Node.Z));
        var count = Node.Children.Count;
        var kept = Node.Children[((pattern % count) + count) % count];
        foreach (var child in Node.Children.Where(child => child != kept).ToArray()) child.Destroy();
    }
}
