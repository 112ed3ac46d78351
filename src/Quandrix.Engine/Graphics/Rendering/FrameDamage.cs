using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// What each frame painted on pixels that are kept from one frame to the next, and so which parts of them the next frame
/// changes: where something appeared, went, moved, faded, changed its picture or changed places with another. The first
/// frame, a new size or new pixels, and a frame that changes most of the screen are painted whole.
/// </summary>
public sealed class FrameDamage
{
    // Beyond the box of what is drawn: anti-aliased edges, and bitmaps put on whole pixels.
    private const int Fringe = 2;

    private readonly Dictionary<(object, int), int> before = [];
    private readonly Dictionary<object, int> repeats = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> changed = [];
    private readonly List<bool> matched = [];
    private List<Drawing> previous = [];
    private List<Drawing> current = [];
    private (SKImageInfo, nint, int)? target;
    private bool isWhole = true;
    private int unsettling;
    private int open;
    private bool isUnsettledElsewhere;

    /// <summary>The rectangles of pixels that the last frame painted, none when it changed nothing.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Whether the frame is to be painted whole.</summary>
    internal bool IsWhole { get; private set; }

    /// <summary>Makes the next frame paint the pixels whole, as when they were lost.</summary>
    public void Forget() => isWhole = true;

    /// <summary>
    /// Tells the frame being painted on that canvas what it is about to draw: <paramref name="look"/> changes whenever the
    /// source's picture does other than by the canvas's matrix and clip, and <paramref name="reach"/> holds all that it
    /// paints in the canvas's coordinates (null for anywhere in the clip). A canvas that is no such frame ignores it.
    /// </summary>
    public static void Note(SKCanvas canvas, object source, long look, SKRect? reach) => Open(canvas, source, look, reach);

    /// <summary>As <see cref="Note"/>, before drawing the source; <see cref="Close"/> follows when it is drawn.</summary>
    internal static int Open(SKCanvas canvas, object source, long look, SKRect? reach)
    {
        if (CpuFrame.RecordedOn(canvas)?.Damage is not { } damage) return -1;

        damage.open++;
        return damage.Add(canvas, source, look, reach);
    }

    /// <summary>Marks the source as unsettled if a stand-in was drawn for it since it was opened.</summary>
    internal static void Close(int opened)
    {
        if (opened < 0 || CpuFrame.Current?.Damage is not { } damage || opened >= damage.current.Count) return;

        damage.open--;
        var drawing = damage.current[opened];
        if (drawing.Unsettling != damage.unsettling) damage.current[opened] = drawing with { IsUnsettled = true };
    }

    /// <summary>
    /// Says that what is being drawn stands in for its picture at rest, a stretched bitmap or one painted without the
    /// cache, so it is painted again on the next frame that is drawn.
    /// </summary>
    internal static void Unsettle()
    {
        if (CpuFrame.Current?.Damage is not { } damage) return;

        // A stand-in for what no graphic draws, such as a mask's picture, might lie anywhere.
        damage.unsettling++;
        damage.isUnsettledElsewhere |= damage.open == 0;
    }

    internal void Begin(SKImageInfo info, nint pixels, int rowBytes)
    {
        if (target != (info, pixels, rowBytes)) isWhole = true;
        target = (info, pixels, rowBytes);
        (open, isUnsettledElsewhere) = (0, false);
        (previous, current) = (current, previous);
        current.Clear();
        repeats.Clear();
    }

    /// <summary>Works out what changed once the frame is recorded: the whole, or the boxes that <see cref="Touches"/> asks of.</summary>
    internal void End()
    {
        changed.Clear();
        IsWhole = isWhole;
        if (!IsWhole) Compare();
        isWhole = isUnsettledElsewhere;
    }

    /// <summary>Whether something changed in a part of the pixels.</summary>
    internal bool Touches(SKRectI area)
    {
        foreach (var box in changed)
        {
            if (box.IntersectsWith(area)) return true;
        }

        return false;
    }

    /// <summary>The parts that were painted, which hold what changed; neighbours in a row are joined.</summary>
    internal void Painted(List<SKRectI> parts)
    {
        changed.Clear();
        IsWhole = false;
        foreach (var part in parts)
        {
            if (changed.Count > 0 && changed[^1] is var last && last.Top == part.Top && last.Bottom == part.Bottom && last.Right == part.Left) changed[^1] = SKRectI.Union(last, part);
            else changed.Add(part);
        }
    }

    internal void PaintedWhole(SKSizeI size)
    {
        changed.Clear();
        changed.Add(SKRectI.Create(size));
        IsWhole = true;
    }

    /// <summary>Forgets the frame, as when it failed to paint.</summary>
    internal void Abandon()
    {
        current.Clear();
        changed.Clear();
        isWhole = true;
    }

    private int Add(SKCanvas canvas, object source, long look, SKRect? reach)
    {
        var matrix = canvas.TotalMatrix;
        var clip = canvas.DeviceClipBounds;
        var bounds = clip;
        if (reach is { } area)
        {
            var box = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
            box.Inflate(Fringe, Fringe);
            bounds = SKRectI.Intersect(box, clip);
        }

        // A source drawn twice in a frame, as by two cameras, is told apart by how often it came before.
        ref var repeat = ref CollectionsMarshal.GetValueRefOrAddDefault(repeats, source, out _);
        current.Add(new(source, repeat++, look, matrix, clip, bounds, unsettling, false));
        return current.Count - 1;
    }

    private void Compare()
    {
        before.Clear();
        for (var i = 0; i < previous.Count; i++) before[(previous[i].Source, previous[i].Repeat)] = i;

        matched.Clear();
        matched.AddRange(Enumerable.Repeat(false, previous.Count));
        var latest = -1;
        for (var i = 0; i < current.Count; i++)
        {
            var now = current[i];
            if (!before.TryGetValue((now.Source, now.Repeat), out var j))
            {
                Touch(now.Bounds);
                continue;
            }

            matched[j] = true;
            var then = previous[j];
            if (then.IsUnsettled || !now.Looks(then))
            {
                Touch(then.Bounds);
                Touch(now.Bounds);
            }
            else if (j < latest)
            {
                // It was under something that it is now over, or the other way round.
                Touch(now.Bounds);
            }

            latest = Math.Max(latest, j);
        }

        for (var j = 0; j < previous.Count; j++)
        {
            if (!matched[j]) Touch(previous[j].Bounds);
        }
    }

    private void Touch(SKRectI box)
    {
        if (!box.IsEmpty) changed.Add(box);
    }

    private readonly record struct Drawing(object Source, int Repeat, long Look, SKMatrix Matrix, SKRectI Clip, SKRectI Bounds, int Unsettling, bool IsUnsettled)
    {
        public bool Looks(Drawing other) => Look == other.Look && Matrix == other.Matrix && Clip == other.Clip && Bounds == other.Bounds;
    }
}
