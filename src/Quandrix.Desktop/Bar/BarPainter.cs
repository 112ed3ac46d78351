/*
 * Turns a BarLook into an image of the whole bar: the little phone in its well, a button per
 * movement, and on the right either the hovered movement's description or three reminders. Paint
 * scales the canvas once, and the helpers then work in unscaled screen pixels, so the constants
 * hold for any window size. Overflowing measures the words with the same boxes and type sizes that
 * the drawing uses, so a change of layout reaches both. Nothing is kept between calls, and the
 * caller has to dispose the image.
 */
using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>Paints the bar, measured in screen pixels from its own top left corner.</summary>
internal static class BarPainter
{
    private const float Lip = 7;
    private const float RemindersLeft = 738;
    private const float WordKeyWidth = 78;
    private const float KeyType = 22;
    private const float ReminderType = 28;
    private const float DescriptionType = 32;

    // A hovered button is described where the reminders are, so that nothing is laid over the screen or the buttons.
    private static readonly SKRect descriptionBox = new(RemindersLeft, 16, Screen.Width - 12, 152);

    /// <summary>The bar's words that are too long for their place in the current language.</summary>
    public static IEnumerable<string> Overflowing =>
        new[] { DesktopTexts.Pinch, DesktopTexts.Twist, DesktopTexts.TwoFingers }.Where(text => !TextPainter.Fits(text, ReminderBox(0), ReminderType))
            .Concat(TextPainter.Fits(DesktopTexts.SpaceKey, KeyBox(0, 0), KeyType) ? [] : [DesktopTexts.SpaceKey])
            .Concat(new[] { DesktopTexts.RollLeft, DesktopTexts.RollRight, DesktopTexts.FaceUp, DesktopTexts.FaceDown, DesktopTexts.Upright, DesktopTexts.Shake }
                .Where(text => !TextPainter.Fits(text, descriptionBox, DescriptionType)));

    public static SKImage Paint(BarLook look, float scale)
    {
        // Rounding up covers a broken pixel at the edge. The extra row makes up for PhoneBar
        // flooring the image's top, which can lift the picture by almost a pixel.
        var size = new SKImageInfo((int)MathF.Ceiling(Screen.Width * scale), (int)MathF.Ceiling(WindowLayout.BarHeight * scale) + 1);
        using var surface = SKSurface.Create(size.WithAlphaType(SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        canvas.Clear(Brush.Navy);
        canvas.Scale(scale);

        var well = Movement.Upright.Box;
        canvas.Card(well, 30, Brush.Night);
        // A swing of 0.5 moves the figure 7 to the right and adds 11 degrees to its roll.
        PhoneFigure.Draw(canvas, well.MidX + (look.Swing * 14), well.MidY, look.Roll + (look.Swing * 22), look.Tilt);
        foreach (var movement in Movement.Buttons) DrawButton(canvas, movement, look);

        if (look.Hovered is { } hovered)
        {
            TextPainter.Draw(canvas, hovered.Describe(), descriptionBox, DescriptionType, Brush.Cream, TextAlign.Left);
            return surface.Snapshot();
        }

        DrawReminder(canvas, 0, "icon-pinch", look.Pinch);
        DrawReminder(canvas, 1, "icon-twist", look.Twist);
        DrawReminder(canvas, 2, "icon-two-fingers", look.TwoFingers);
        return surface.Snapshot();
    }

    /// <summary>
    /// Leaves 4 free on either side of the word within its 78 wide cap.
    /// </summary>
    private static SKRect KeyBox(float x, float y) => Brush.Around(x, y, WordKeyWidth - 8, 32);

    /// <summary>
    /// Takes the row's centre. The 46 on the left clear the 34 wide icon, and a height of 44 fits
    /// the row step of 45.
    /// </summary>
    private static SKRect ReminderBox(float y) => new(RemindersLeft + 46, y - 22, Screen.Width - 12, y + 22);

    private static void DrawButton(SKCanvas canvas, Movement movement, BarLook look)
    {
        // Upright is not among the buttons, so pointing at the little phone highlights none of
        // them.
        var (hovered, pressed) = (movement == look.Hovered, movement == look.Lit);
        var face = movement.Box;
        var lip = face;
        lip.Offset(0, Lip);
        // A pressed face sinks 5 of the lip's 7, so a rim of 2 stays visible; icon and key are
        // placed from the face and sink with it.
        if (pressed) face.Offset(0, Lip - 2);

        canvas.Card(lip, 24, Brush.Night);
        canvas.Card(face, 24, pressed ? Brush.Gold : hovered ? Brush.Haze : Brush.Slate);
        canvas.Icon(movement.Icon, Brush.Around(face.MidX, face.Top + 44, 64, 64), pressed ? Brush.Navy : Brush.Cream);
        DrawKey(canvas, face.MidX, face.Bottom - 27, movement.ArrowAngle, look.SpaceKey);
    }

    private static void DrawKey(SKCanvas canvas, float x, float y, float? arrowAngle, string word)
    {
        var width = arrowAngle is null ? WordKeyWidth : 42;
        canvas.Card(Brush.Around(x, y + 3, width, 32), 9, Brush.Night);
        canvas.Card(Brush.Around(x, y, width, 32), 9, Brush.Cream);
        if (arrowAngle is not { } angle)
        {
            TextPainter.Draw(canvas, word, KeyBox(x, y), KeyType, Brush.Navy);
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        using var pen = new SKPaint { Color = Brush.Navy, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        canvas.Translate(x, y);
        // The arrow is drawn pointing right and turned clockwise, so -90 points it up.
        canvas.RotateDegrees(angle);
        canvas.DrawLine(-9, 0, 9, 0, pen);
        canvas.DrawLine(2, -7, 9, 0, pen);
        canvas.DrawLine(2, 7, 9, 0, pen);
    }

    private static void DrawReminder(SKCanvas canvas, int row, string icon, string text)
    {
        // The rows are centred at 39, 84 and 129.
        var y = 39 + (row * 45);
        canvas.Icon(icon, Brush.Around(RemindersLeft + 17, y, 34, 34), Brush.Gold);
        TextPainter.Draw(canvas, text, ReminderBox(y), ReminderType, Brush.Mist, TextAlign.Left);
    }
}
