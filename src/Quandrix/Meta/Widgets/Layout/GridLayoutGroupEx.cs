namespace Quandrix.Meta;

/// <summary>Children in lines of a fixed count, each line sharing out its room by itself, so that a short last line still fills it.</summary>
public sealed class GridLayoutGroupEx : LayoutGroup
{
    // What each child asked for, kept because arranging overwrites its size.
    private readonly Dictionary<Node, (Vector2 Wanted, Vector2 Given)> sizes = [];

    public enum Axis { Horizontal, Vertical }

    public Axis startAxis { get; set; }

    /// <summary>Children in a line; with 0 there is only one line.</summary>
    public int constraintCount { get; set; }

    public Vector2 spacing { get; set; }
    public bool childForceExpandWidth { get; set; } = true;
    public bool childForceExpandHeight { get; set; } = true;
    public bool childControlWidth { get; set; } = true;
    public bool childControlHeight { get; set; } = true;
    public bool childScaleWidth { get; set; }
    public bool childScaleHeight { get; set; }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        if (children.Count == 0) return;

        var (along, across) = startAxis == Axis.Horizontal ? (0, 1) : (1, 0);
        var lines = children.Chunk(constraintCount > 0 ? constraintCount : children.Count).ToArray();
        var bands = Share(across, [.. lines.Select(line => line.Max(child => Needed(child)[across]))]);
        foreach (var (line, band) in lines.Zip(bands))
        {
            foreach (var (child, slot) in line.Zip(Share(along, [.. line.Select(child => Needed(child)[along])])))
            {
                var (x, y) = along == 0 ? (slot, band) : (band, slot);
                Fit(child, new(x.Start, y.Start), new(x.Length, y.Length));
            }
        }
    }

    private bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    private Vector2 ScaleOf(Node child) => new(childScaleWidth ? child.Scale.X : 1, childScaleHeight ? child.Scale.Y : 1);

    private Vector2 Wanted(Node child) => sizes.TryGetValue(child, out var known) && known.Given == child.Size ? known.Wanted : child.Size;

    private Vector2 Needed(Node child) => Wanted(child) * ScaleOf(child);

    /// <summary>Cuts one axis into slots: spare room is dealt out evenly when expanding, and too little shrinks controlled children alike.</summary>
    private IEnumerable<(float Start, float Length)> Share(int axis, float[] needs)
    {
        var room = Room[axis] - (spacing[axis] * (needs.Length - 1));
        var total = needs.Sum();
        if (room > total && Expands(axis)) needs = [.. needs.Select(need => need + ((room - total) / needs.Length))];
        else if (room < total && total > 0 && Controls(axis)) needs = [.. needs.Select(need => need * Math.Max(room, 0) / total)];

        var start = Padding[axis] + ((room - needs.Sum()) * Lean[axis]);
        foreach (var length in needs)
        {
            yield return (start, length);
            start += length + spacing[axis];
        }
    }

    private void Fit(Node child, Vector2 corner, Vector2 slot)
    {
        var (wanted, scale) = (Wanted(child), ScaleOf(child));
        var size = wanted;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Controls(axis) || scale[axis] == 0) continue;

            var filling = slot[axis] / scale[axis];
            size[axis] = Expands(axis) ? filling : Math.Min(wanted[axis], filling);
        }

        child.Size = size;
        sizes[child] = (wanted, size);

        // Place goes by the unscaled rectangle, and a node scales about its pivot.
        var growth = size * (scale - Vector2.One) * new Vector2(child.Pivot.X, 1 - child.Pivot.Y);
        Place(child, corner + ((slot - (size * scale)) * Lean) + growth);
    }
}
