namespace Quandrix.Meta;

/// <summary>Blurs what its node's camera sees, working on a copy of a quarter of the width and height.</summary>
public sealed class BlurController : CameraEffect
{
    private const int Reduction = 4;

    public int iterations = 3;
    public float blurSpread = 0.6f;

    public override Texture Apply(Texture source)
    {
        var blurred = FourTaps(source, Math.Max(1, source.Width / Reduction), Math.Max(1, source.Height / Reduction), 1);
        for (var i = 0; i < iterations; i++) blurred = FourTaps(blurred, blurred.Width, blurred.Height, 0.5f + (i * blurSpread));
        return blurred;
    }

    /// <summary>Each new pixel is the mean of four samples, that many of the source's pixels away on its diagonals.</summary>
    private static Texture FourTaps(Texture source, int width, int height, float reach)
    {
        var result = new Texture(width, height);
        var zoom = source.Size / result.Size;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var centre = (new Vector2(x + 0.5f, y + 0.5f) * zoom) - new Vector2(0.5f);
                result.SetPixel(x, y, Color.Lerp(Pair(centre.X, centre.Y - reach), Pair(centre.X, centre.Y + reach), 0.5f));
            }
        }

        return result;

        Color Pair(float x, float y) => Color.Lerp(Sample(source, x - reach, y), Sample(source, x + reach, y), 0.5f);
    }

    private static Color Sample(Texture source, float x, float y)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Color.Lerp(Row(bottom), Row(bottom + 1), y - bottom);

        Color Row(int row) => Color.Lerp(source.GetPixel(left, row), source.GetPixel(left + 1, row), x - left);
    }
}
