/*
 * Checks that CpuFrame paints the same pixels as one plain Skia surface, refuses to be entered
 * twice and outlives a picture that throws. The constructor builds one scene for all the tests,
 * Draw renders it at half size, and Paint lends a pinned array to whichever way of painting is
 * under test.
 */
using SkiaSharp;

namespace Quandrix.Tests;

public sealed class CpuFrameTests : IDisposable
{
    private const int Width = Screen.Width / 2, Height = Screen.Height / 2;

    private readonly HeadlessHost host = new("", "");
    private readonly Runtime run;
    private readonly Node canvas;

    public CpuFrameTests()
    {
        run = new(host);
        new Node("Camera").Add(new Camera { Background = Color.White, OrthographicSize = 96 });
        canvas = new Node("Canvas", new Node("Scene"));
        canvas.Add<Canvas>();

        // Turned, faded, tinted, masked and plain pictures, each of a size no bitmap has yet.
        var look = Pieces.Picture();
        var (turned, faded, tinted) = (Pieces.Piece(canvas, look, new(-200, 500), 300), Pieces.Piece(canvas, look, new(200, 500), 280), Pieces.Piece(canvas, look, new(-200, 0), 260));
        turned.Angle = 33;
        faded.Alpha = 0.4f;
        tinted.Get<Image>()!.Color = new(0.2f, 0.8f, 0.3f, 0.7f);
        var masked = Pieces.Piece(canvas, look, new(250, -100), 340);
        masked.Add(new Mask { Ellipse = true });
        Pieces.Piece(masked, look, new(250, -150), 240).Angle = -20;
        Pieces.Piece(canvas, look, new(0, -600), 420);
    }

    public void Dispose()
    {
        // The runtime goes first, so that errors logged while it shuts down are counted too.
        run.Dispose();
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_frame_painted_in_strips_is_the_frame_painted_at_once()
    {
        var inStrips = Paint(pixels => CpuFrame.Paint(Info, pixels, Info.RowBytes, Draw));
        var atOnce = Paint(pixels =>
        {
            using var surface = SKSurface.Create(Info, pixels, Info.RowBytes);
            Draw(surface.Canvas);
        });

        // Guards the comparison below, which two blank frames would also pass.
        Assert.Contains(atOnce, pixel => pixel != atOnce[0]);
        Assert.Equal(atOnce, inStrips);

        // Painting again from the bitmaps that the first frame left in the cache gives the same.
        Assert.Equal(atOnce, Paint(pixels => CpuFrame.Paint(Info, pixels, Info.RowBytes, Draw)));
    }

    [Fact]
    public void A_frame_cannot_be_painted_inside_another()
    {
        var inner = (Exception?)null;
        // The exception is caught inside the callback, so the outer frame can finish and only the
        // inner call is judged.
        Paint(pixels => CpuFrame.Paint(Info, pixels, Info.RowBytes, canvas => inner = Record.Exception(() => CpuFrame.Paint(Info, pixels, Info.RowBytes, Draw))));
        Assert.IsType<InvalidOperationException>(inner);
    }

    [Fact]
    public void A_picture_that_fails_to_paint_is_logged_and_the_rest_of_the_frame_is_painted()
    {
        // The first read gives a picture and each later one throws.
        var reads = 0;
        // The only picture of its frame that is not painted yet.
        Paint(pixels => CpuFrame.Paint(Info, pixels, Info.RowBytes, Draw));
        // By now the other pictures have been painted once, which leaves this one alone to be
        // painted in the next frame.
        var torn = new Picture(() => ++reads == 1 ? Pieces.Painted() : throw new InvalidDataException("torn picture"));
        Pieces.Piece(canvas, torn, new(0, 300), 333);

        var frame = Paint(pixels => CpuFrame.Paint(Info, pixels, Info.RowBytes, Draw));
        Assert.Contains(host.Errors, error => error.Contains("torn picture"));
        Assert.Contains(frame, pixel => pixel != frame[0]);
        // Dispose demands a host without errors, so the expected one has to be removed.
        host.Entries.Clear();
    }

    /// <summary>
    /// One pixel takes four bytes, which is why an array of uint can hold the frame.
    /// </summary>
    private static SKImageInfo Info => new(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private static void Draw(SKCanvas canvas)
    {
        // Renderer.Draw works in full screen units, while the pixel array is half as wide and
        // high.
        canvas.Scale(0.5f);
        Renderer.Draw(canvas);
    }

    private static unsafe uint[] Paint(Action<nint> paint)
    {
        var pixels = new uint[Width * Height];
        // The address holds only while the array is pinned, so the callback must finish its
        // painting before it returns.
        fixed (uint* first = pixels) paint((nint)first);
        return pixels;
    }
}
