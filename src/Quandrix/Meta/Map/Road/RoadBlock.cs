namespace Quandrix.Meta;

/// <summary>A block's template with its number of buttons, so that the road can be numbered without making every block.</summary>
public sealed class RoadBlock
{
    public Template block = null!;
    public int buttons = 10;
}
