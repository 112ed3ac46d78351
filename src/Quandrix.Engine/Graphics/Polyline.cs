using SkiaSharp;

namespace Quandrix.Engine.Graphics;

public enum LineJoin { Round, Bevel, Miter }

/// <summary>A thick line through points in its node's own coordinates.</summary>
public class Polyline : Graphic
{
    public Polyline() => Touchable = false;

    /// <summary>After changing the list in place, call <see cref="Node.Redraw"/>.</summary>
    public List<Vector2> Points { get; set => Show(ref field, value); } = [];

    public float Thickness { get; set => Show(ref field, value); } = 12;

    /// <summary>Round ends rather than ends cut square.</summary>
    public bool Caps { get; set => Show(ref field, value); } = true;

    public LineJoin LineJoins { get; set => Show(ref field, value); }

    public bool Closed { get; set => Show(ref field, value); }

    /// <summary>Each pair of points is a stroke of its own.</summary>
    public bool Pairs { get; set => Show(ref field, value); }

    /// <summary>The length of the dashes and of the gaps between them; 0 for a solid line.</summary>
    public float Dash { get; set => Show(ref field, value); }

    /// <summary>Bends past its inner points in curves rather than corners.</summary>
    public bool Smooth { get; set => Show(ref field, value); }

    /// <summary>The corners of the line as it is shown.</summary>
    protected virtual List<Vector2> Course => Points;

    internal override Rect? Extent
    {
        get
        {
            var points = Course;
            if (points.Count == 0) return new Rect(Vector2.Zero, Vector2.Zero);

            var (low, high) = (points[0], points[0]);
            foreach (var point in points) (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));

            // A mitred corner reaches out as far as Skia's limit of four half-widths.
            var half = new Vector2(Thickness / 2 * (LineJoins == LineJoin.Miter ? 4 : 1));
            return new Rect(low - half, high - low + (2 * half));
        }
    }

    public void Add(Vector2 point)
    {
        Points.Add(point);
        Node?.Redraw();
    }

    public void Clear() => Points = [];

    public override bool Covers(Vector2 point)
    {
        var points = Course;
        var segments = Closed && !Pairs ? points.Count : points.Count - 1;
        for (var i = 0; i < segments; i += Pairs ? 2 : 1)
        {
            if (Outlines.DistanceToSegment(point, points[i], points[(i + 1) % points.Count]) <= Thickness / 2) return true;
        }

        return false;
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var points = Course;
        if (points.Count == 0 || Thickness <= 0) return;

        using var line = new SKPathBuilder();
        for (var i = 0; i < points.Count; i++)
        {
            if (i == 0 || (Pairs && i % 2 == 0)) line.MoveTo(points[i].X, points[i].Y);
            if (Smooth && !Pairs && i > 0 && i < points.Count - 1)
            {
                var halfway = (points[i] + points[i + 1]) / 2;
                line.QuadTo(points[i].X, points[i].Y, halfway.X, halfway.Y);
            }
            else
            {
                line.LineTo(points[i].X, points[i].Y);
            }
        }

        if (Closed && !Pairs) line.Close();
        using var path = line.Detach();
        using var dashes = Dash > 0 ? SKPathEffect.CreateDash([Dash, Dash + (Caps ? Thickness : 0)], 0) : null;
        using var paint = new SKPaint
        {
            Color = Color.Faded(alpha),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Thickness,
            StrokeJoin = LineJoins switch { LineJoin.Bevel => SKStrokeJoin.Bevel, LineJoin.Miter => SKStrokeJoin.Miter, _ => SKStrokeJoin.Round },
            StrokeCap = Caps ? SKStrokeCap.Round : SKStrokeCap.Butt,
            PathEffect = dashes,
        };
        canvas.DrawPath(path, paint);
    }
}
