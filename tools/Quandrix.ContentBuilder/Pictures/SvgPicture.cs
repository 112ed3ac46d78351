/*
 * Parses SVG text and records it again as a Skia picture whose bounds start at 0, 0. Both public
 * methods go through Read, and dispose of the picture it returns once they have the bytes. A
 * parser error becomes the inner exception, from which PictureBuilder takes the line number.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quandrix.ContentBuilder;

/// <summary>Turns SVG text into other forms. Text that is not a picture is an <see cref="InvalidDataException"/>.</summary>
public static class SvgPicture
{
    /// <summary>The form that <see cref="Sprite"/> loads.</summary>
    public static byte[] Serialise(string svg)
    {
        using var picture = Read(svg);
        using var data = picture.Serialize();
        return data.ToArray();
    }

    /// <summary>A PNG whose longer side has that many pixels.</summary>
    public static byte[] ToPng(string svg, int longerSide)
    {
        using var picture = Read(svg);
        var box = picture.CullRect;
        var zoom = longerSide / Math.Max(box.Width, box.Height);
        // A 200 by 50 picture with a longer side of 100 has a zoom of 0.5 and gives 100 by 25
        // pixels. The lower bound of 1 keeps a very thin picture from rounding to a side of 0.
        using var surface = SKSurface.Create(new SKImageInfo((int)Math.Max(1, MathF.Round(box.Width * zoom)), (int)Math.Max(1, MathF.Round(box.Height * zoom))));
        surface.Canvas.Scale(zoom);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKPicture Read(string text)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(text);
        }
        catch (Exception error)
        {
            throw new InvalidDataException(error.Message, error);
        }

        if (svg.Picture is not { CullRect: { Width: > 0, Height: > 0 } box } drawing) throw new InvalidDataException("The picture is empty or has no viewBox.");

        // The parsed drawing belongs to the SKSvg, which is disposed on return, so it is replayed
        // into a new picture. A box that starts at 10, 20 is shifted by -10, -20; the clip comes
        // after the shift and so is given in the drawing's own coordinates.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
        canvas.Translate(-box.Left, -box.Top);
        canvas.ClipRect(box);
        drawing.Playback(canvas);
        return recorder.EndRecording();
    }
}
