/*
 * Builds the phone from flat rounded cards: tilt leans them about the horizontal axis in
 * perspective, roll turns them in their own plane, and a stack of them gives the body its
 * thickness.
 */
using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>The little phone, seen from slightly above so that its screen or its back shows when it lies flat.</summary>
internal static class PhoneFigure
{
    private const float LyingDegrees = 58;
    private const float EyeDistance = 190;
    private const float Radius = 13;
    private const int Thickness = 9;

    private static readonly SKRect body = Brush.Around(0, 0, 62, 108);

    public static void Draw(SKCanvas canvas, float x, float y, float roll, float tilt)
    {
        // Tipping towards the player, it passes edge-on and ends with its back up.
        var lean = float.DegreesToRadians(tilt >= 0 ? tilt / 90 * LyingDegrees : tilt / 90 * (180 - LyingDegrees));
        // A tilt of 90 leans 58 degrees, where the cosine is positive and the front shows; -90
        // leans -122 degrees, where it is negative and the back shows.
        var (sin, cos) = MathF.SinCos(lean);
        var perspective = new SKMatrix(1, 0, 0, 0, cos, 0, 0, -sin / EyeDistance, 1);
        var lying = MathF.Abs(tilt) / 90;
        if (lying > 0) canvas.Card(Brush.Around(x, y + 48, 112, 6), 3, Brush.Haze.WithAlpha((byte)(255 * lying)));

        // Counts down so that the detailed face, layer 0, is painted last and on top. Upright has
        // only that layer; a tilt of 90 has 7 more, as 9 times the sine of 58 degrees is 7.6.
        for (var layer = (int)(Thickness * MathF.Abs(sin)); layer >= 0; layer--)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y + layer - (4 * lying));
            canvas.Concat(perspective);
            // Called last, the roll acts on the body first, before the lean.
            canvas.RotateDegrees(-roll);
            if (layer > 0) canvas.Card(body, Radius, Brush.Haze);
            else if (cos > 0) DrawFront(canvas);
            else DrawBack(canvas);
        }
    }

    private static void DrawFront(SKCanvas canvas)
    {
        canvas.Card(body, Radius, Brush.Cream);
        canvas.Card(Brush.Around(0, -1, 52, 86), 7, Brush.Teal);
        canvas.Card(Brush.Around(0, -49, 16, 3.5f), 2, Brush.Navy);
        canvas.Card(Brush.Around(0, 48, 7, 7), 4, Brush.Navy);
        TextPainter.Draw(canvas, "?", 0, 0, 64, Brush.Navy);
    }

    private static void DrawBack(SKCanvas canvas)
    {
        canvas.Card(body, Radius, Brush.Mist);
        canvas.Card(Brush.Around(10, -34, 28, 26), 9, Brush.Navy);
        canvas.Card(Brush.Around(10, -34, 13, 13), 7, Brush.Teal);
        canvas.Card(Brush.Around(-14, -38, 7, 7), 4, Brush.Gold);
    }
}
