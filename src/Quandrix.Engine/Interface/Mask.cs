using SkiaSharp;

namespace Quandrix.Engine.Interface;

/// <summary>Shows the nodes below only inside this node's rectangle, which may be rounded, or inside a picture stretched over it.</summary>
public sealed class Mask : Component
{
    private Stamp? stamp;

    public float Radius { get; set => Show(ref field, value); }
    public bool Ellipse { get; set => Show(ref field, value); }
    public Sprite? Picture { get; set => Show(ref field, value); }

    /// <summary>Cuts a hole instead.</summary>
    public bool Inverted { get; set => Show(ref field, value); }

    /// <summary>Whether the graphics of the mask's own node are drawn.</summary>
    public bool ShowGraphic { get; set => Show(ref field, value); } = true;

    private RoundedBox Box => new(Node.Rect, Radius, Ellipse);

    /// <summary>True when some mask above the node cuts it away at that point.</summary>
    public static bool Clips(Node node, Vector2 screenPoint)
    {
        var outside = node.Get<Graphic>()?.OutsideMask == true;
        for (; node is { IsWorldRoot: false, Parent: { } parent }; node = parent)
        {
            if (parent.Get<Mask>() is not { Enabled: true } mask) continue;
            if (mask.Covers(parent.WorldToLocal(screenPoint)) == (mask.Inverted ^ outside)) return true;

            outside = false;
        }

        return false;
    }

    /// <summary>Starts masking a canvas that is set to world coordinates, until <see cref="End"/>.</summary>
    internal void Begin(SKCanvas canvas, bool inverted)
    {
        canvas.Save();
        if (Picture is null || !inverted)
        {
            var world = canvas.TotalMatrix;
            canvas.Transform(Node.DrawnToWorld);
            using var outline = Box.ToSkia();
            canvas.ClipRoundRect(outline, inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: Ellipse || Radius > 0 || Node.WorldAngle != 0);
            canvas.SetMatrix(world);
        }

        if (Picture is not null) Blitter.OpenLayer(canvas);
    }

    internal void End(SKCanvas canvas, bool inverted)
    {
        if (Picture is not null)
        {
            using var cut = new SKPaint { BlendMode = inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn };
            Blitter.OpenLayer(canvas, cut);
            canvas.Transform(Node.DrawnToWorld);
            Picture.Draw(canvas, stamp ??= new(Node), Node.Rect, null);
            Blitter.CloseLayer(canvas);
            Blitter.CloseLayer(canvas);
        }

        canvas.Restore();
    }

    private bool Covers(Vector2 point) => Box.Contains(point) && Picture?.Covers((point - Node.Rect.Min) / Node.Size) != false;
}
