using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A thick line through points in its node's own coordinates.</summary>
public class Polyline : Graphic
{
    public Polyline() => Touchable = false;

    /// <summary>After changing the list in place, call <see cref="Node.Redraw"/>.</summary>
    public List<Vector2> Points { get; set => Show(ref field, value); } = [];

    public float Thickness { get; set => Show(ref field, value); } = 12;

    /// <summary>Round ends rather than ends cut square.</summary>
    public bool Caps { get; set => Show(ref field, value); } = true;

    public bool Closed { get; set => Show(ref field, value); }

    /// <summary>Each pair of points is a stroke of its own.</summary>
    public bool Pairs { get; set => Show(ref field, value); }

    /// <summary>The length of the dashes and of the gaps between them; 0 for a solid line.</summary>
    public float Dash { get; set => Show(ref field, value); }

    /// <summary>Bends past its inner points in curves rather than corners.</summary>
    public bool Smooth { get; set => Show(ref field, value); }

    public void Add(Vector2 point)
    {
        Points.Add(point);
        Node?.Redraw();
    }

    public void Clear() => Points = [];

    public override bool Covers(Vector2 point)
    {
        var segments = Closed && !Pairs ? Points.Count : Points.Count - 1;
        for (var i = 0; i < segments; i += Pairs ? 2 : 1)
        {
            if (Outlines.DistanceToSegment(point, Points[i], Points[(i + 1) % Points.Count]) <= Thickness / 2) return true;
        }

        return false;
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Points.Count == 0 || Thickness <= 0) return;

        using var line = new SKPathBuilder();
        for (var i = 0; i < Points.Count; i++)
        {
            if (i == 0 || (Pairs && i % 2 == 0)) line.MoveTo(Points[i].X, Points[i].Y);
            if (Smooth && !Pairs && i > 0 && i < Points.Count - 1)
            {
                var halfway = (Points[i] + Points[i + 1]) / 2;
                line.QuadTo(Points[i].X, Points[i].Y, halfway.X, halfway.Y);
            }
            else
            {
                line.LineTo(Points[i].X, Points[i].Y);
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
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = Caps ? SKStrokeCap.Round : SKStrokeCap.Butt,
            PathEffect = dashes,
        };
        canvas.DrawPath(path, paint);
    }
}
