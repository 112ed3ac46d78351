using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Draws all the bodies on one layer, anywhere below its node's parent, as a single glossy fluid.</summary>
public sealed class Liquid : Graphic
{
    /// <summary>The layer of its drops.</summary>
    public string Drops = "";

    /// <summary>The radius of a drop.</summary>
    public float Radius = 0.15f;

    public Color Edge = Color.Clear;
    public Color Shine = new(1, 1, 1, 0.6f);

    /// <summary>The colour of the bubbles or grains that drift inside it.</summary>
    public Color Specks = new(1, 1, 1, 0.3f);

    /// <summary>One drop in so many carries a speck.</summary>
    public int SpeckEvery = 6;

    // In radii: how far a drop draws its neighbours to it, and the spacing of the samples.
    private const float Reach = 2.7f;
    private const float Cell = 0.45f;

    private const float SwellSeconds = 0.2f;
    private const float TrailSeconds = 0.04f;

    private readonly Dictionary<Node, Drop> drops = [];
    private readonly Relief body = new();
    private readonly Relief gleam = new();
    private readonly List<Node> below = [];
    private readonly List<Drop> visible = [];
    private int dropsSoFar;

    public Liquid() => Touchable = false;

    /// <summary>Around its drops, which lie anywhere below its node's parent.</summary>
    internal override Rect? Extent
    {
        get
        {
            if (drops.Count == 0) return new Rect(Vector2.Zero, Vector2.Zero);

            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var drop in drops.Values) (low, high) = (Vector2.Min(low, drop.Position), Vector2.Max(high, drop.Position));

            // Each drop draws its neighbours to it, and is drawn out along its way by a radius at most.
            var margin = new Vector2((Reach + 2) * Radius);
            return new Rect(low - margin, high - low + (2 * margin));
        }
    }

    /// <summary>The drops follow their bodies without saying so.</summary>
    internal override long Look
    {
        get
        {
            var look = new HashCode();
            foreach (var drop in drops.Values)
            {
                look.Add(drop.Position);
                look.Add(drop.Trail);
                look.Add(drop.Weight);
            }

            return look.ToHashCode();
        }
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var margin = Reach * Radius * 2;
        var seen = SKRect.Inflate(canvas.LocalClipBounds, margin, margin);
        visible.Clear();
        foreach (var drop in drops.Values)
        {
            if (seen.Contains(drop.Position.X, drop.Position.Y)) visible.Add(drop);
        }

        if (visible.Count == 0) return;

        Merge(margin);
        FindGleam();

        using var surface = body.Shores().ToPath();
        using var highlights = gleam.Shores().ToPath();
        using var paint = new SKPaint { Color = Color.Faded(alpha), IsAntialias = true };
        canvas.DrawPath(surface, paint);
        paint.Color = Shine.Faded(alpha);
        canvas.DrawPath(highlights, paint);

        paint.Color = Specks.Faded(alpha);
        foreach (var drop in visible.Where(drop => drop.Number % SpeckEvery == 0))
        {
            var depth = Math.Clamp((body.At(drop.Position) - 1.3f) * 2, 0, 1);
            canvas.DrawCircle(drop.Position.X, drop.Position.Y, depth * Radius * (0.25f + (0.07f * (drop.Number % 5))), paint);
        }

        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (Edge.Faded(alpha), true, Radius / 4, SKStrokeJoin.Bevel);
        canvas.DrawPath(surface, paint);
    }

    /// <summary>Drops swell when they come and shrink when they go, so that none pops in or out of the picture.</summary>
    protected internal override void OnLateFrame()
    {
        foreach (var node in (Node.Parent ?? Node).Subtree(below))
        {
            if (node.Layer == Drops && !drops.ContainsKey(node)) drops[node] = new(dropsSoFar++);
        }

        foreach (var (node, drop) in drops)
        {
            var isHere = node.IsActiveInScene && node.Layer == Drops;
            Show(ref drop.Weight, Math.Clamp(drop.Weight + ((isHere ? 1 : -1) * Clock.RealDelta / SwellSeconds), 0, 1));
            if (isHere) (drop.Position, drop.Trail) = (Node.WorldToLocal(node.WorldPosition), (node.Get<Body2D>()?.Velocity ?? default) * TrailSeconds);
            else if (drop.Weight == 0) drops.Remove(node);
        }
    }

    private void Merge(float margin)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var drop in visible) (low, high) = (Vector2.Min(low, drop.Position), Vector2.Max(high, drop.Position));

        // The samples keep their places from frame to frame, or a still surface would shimmer.
        var cell = Cell * Radius;
        var origin = Vector2.Round((low - new Vector2(margin)) / cell) * cell;
        var size = (high + new Vector2(margin) - origin) / cell;
        body.Lay(origin, cell, (int)size.X, (int)size.Y);
        foreach (var drop in visible)
        {
            // A quick drop is drawn out along its way, which joins falling drops into a stream.
            var trail = drop.Trail * Math.Min(1, Radius * 1.1f / Math.Max(drop.Trail.Length(), 1e-6f));
            body.AddHill(drop.Position + trail, Reach * Radius, drop.Weight / 2);
            body.AddHill(drop.Position - trail, Reach * Radius, drop.Weight / 2);
        }
    }

    /// <summary>A band a little under each surface that faces the light, which comes from above and to the left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindGleam()
    {
        var row = body.Columns;
        gleam.Lay(body.Origin, body.Cell, row, body.Rows);
        var fluid = body.Heights;
        var band = gleam.Heights;
        for (var i = row; i < fluid.Length - (3 * row); i++)
        {
            if (fluid[i] == 0)
            {
                i += body.FlatRun(i) - 1;
                continue;
            }

            var inside = Math.Min(fluid[i + row], Math.Min(fluid[i - 1], fluid[i + 1]));
            band[i] = Math.Min(inside - 0.05f, (2 * Relief.Level) - fluid[i + (3 * row) - 1] - 0.12f);
        }
    }

    private sealed class Drop(int number)
    {
        public Vector2 Position;
        public Vector2 Trail;
        public float Weight;

        public int Number => number;
    }
}
