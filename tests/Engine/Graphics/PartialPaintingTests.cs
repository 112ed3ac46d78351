/*
 * Changes a scene frame by frame and checks that repainting only the changed areas over kept
 * pixels gives what a full repaint gives. Each test arranges nodes under the canvas and then calls
 * the shared painter: its Frame paints both ways and compares, while its InPart only paints over
 * the kept pixels. Changed tells afterwards which areas the last partial painting touched. Dispose
 * fails a test whose host has logged errors.
 */
using SkiaSharp;

namespace Quandrix.Tests;

/// <summary>A frame painted only where it changed, over the one before, is the frame painted whole.</summary>
public sealed class PartialPaintingTests : IDisposable
{
    private const int Width = Screen.Width / 2, Height = Screen.Height / 2;

    private readonly HeadlessHost host = new("", "");
    private readonly Runtime run;
    private readonly Node canvas;
    /// <summary>
    /// Keeps its pixels and its record of the frame before from call to call, so the order of calls
    /// within a test matters.
    /// </summary>
    private readonly PaintedBothWays painted = new(Width, Height);

    public PartialPaintingTests()
    {
        run = new(host);
        new Node("Camera").Add(new Camera { Background = Color.White, OrthographicSize = 96 });
        canvas = new Node("Canvas", new Node("Scene"));
        canvas.Add<Canvas>();
    }

    public void Dispose()
    {
        run.Dispose();
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Moving_turning_fading_masked_and_clipped_pieces_texts_particles_and_worlds_paint_as_a_whole_frame_does()
    {
        var look = Pieces.Picture();
        // A large tinted picture behind the others, so that whatever moves away must uncover it
        // correctly and not just plain white.
        Pieces.Piece(canvas, look, new(0, 0), 1000).Get<Image>()!.Color = new(0.9f, 0.95f, 1);
        var (moving, turning, fading) = (Pieces.Piece(canvas, look, new(-300, 600), 240), Pieces.Piece(canvas, look, new(250, 600), 260), Pieces.Piece(canvas, look, new(-250, 250), 220));
        var blinking = Pieces.Piece(canvas, look, new(300, 250), 200);
        // Overlaps the blinking piece and has another tint, so a wrong order between the two
        // changes pixels.
        var over = Pieces.Piece(canvas, look, new(320, 180), 200);
        over.Get<Image>()!.Color = new(0.3f, 0.6f, 1);

        // A list that scrolls inside a rounded window, and a picture seen through a moving oval.
        var window = new Node("Window", canvas) { Size = new(400, 300), Position = new(-250, -150) }.Add(new Mask { Radius = 40 }).Node;
        var list = new Node("List", window);
        // Five pictures 90 high at steps of 120, so the list is 570 high and only part of it fits
        // the 300 of the window. Moving by 9 a frame, the last picture has left at the top by
        // frame 76.
        for (var i = 0; i < 5; i++) Pieces.Piece(list, look, new(0, i * -120), 180);
        var peephole = new Node("Peephole", canvas) { Size = new(220, 160), Position = new(250, -150) }.Add(new Mask { Ellipse = true }).Node;
        var seen = Pieces.Piece(peephole, look, new(250, -150), 360);

        var sign = new Node("Sign", canvas) { Size = new(500, 120), Position = new(0, -420) };
        var label = sign.Add(new Label { Text = "Hello", FontSize = 70, OutlineWidth = 4, OutlineColor = Color.White });
        var button = new Node("Button", canvas) { Size = new(300, 110), Position = new(-250, -650) }.Add(new Shape { Fill = new(1, 0.6f, 0.2f), Lip = 14, Shadow = 20, Radius = 30 });
        var trail = new Node("Trail", canvas).Add(new Polyline { Thickness = 18, Color = new(0.2f, 0.7f, 0.3f) });

        var confetti = new Node("Confetti", canvas) { Size = new(100, 100), Position = new(250, -650) }.Add(new Particles { count = 12, size = 50, speed = 600, spread = 360, life = 0.7f, rate = 0 });

        // A world of its own, shown on a panel, with a piece that walks across it.
        var world = new Node("World") { IsWorldRoot = true };
        new Node("Eye", world).Add(new Camera { Background = new(0.95f, 0.9f, 0.7f), OrthographicSize = 100 });
        var walker = new Node("Walker", world) { Size = new(60, 60) }.Add(new Image { Sprite = new("look", look) }).Node;
        var panel = new Node("Panel", canvas) { Size = new(300, 200), Position = new(250, 850) }.Add(new RawImage()).Node;
        panel.Get<RawImage>()!.Camera = world.Children[0].Get<Camera>();

        // The changes repeat after different numbers of frames, such as 7, 10, 12 and 25, so they
        // meet in ever new combinations. The blinking piece, for example, is gone in frames 4 to
        // 6, while the one over it drops back from the top in frame 5.
        for (var frame = 0; frame < 90; frame++)
        {
            moving.Position = new(-300 + (frame * 7), 600 + (frame % 9 * 4));
            turning.Angle = frame * 11;
            fading.Alpha = 1 - (frame % 30 / 30f);
            blinking.Active = frame % 7 < 4;
            over.DrawsOnTop = frame % 10 < 5;
            list.Position = new(0, frame * 9);
            peephole.Position = new(250 + (frame % 20 * 3), -150);
            seen.Angle = -frame * 3;
            if (frame % 12 == 0) label.Text = $"Frame {frame}";
            sign.Position = new(frame % 15 * 5, -420);
            if (frame % 25 == 0) button.Node.Size = new(300 + frame, 110);
            if (frame % 3 == 0) trail.Add(new(-400 + (frame * 9), 800 - (frame * 13 % 200)));
            if (frame % 30 == 1) confetti.Play();
            walker.Position = new(-120 + (frame * 3), frame % 10 * 4);

            run.Step();
            // A frame that asks for no drawing is skipped as a whole, so a change that failed to
            // ask would show as a difference in the next frame painted.
            if (!run.NeedsDraw) continue;

            // Cleared by hand, or the check above could not tell whether the next step asks for
            // drawing itself.
            run.NeedsDraw = false;
            painted.Frame();
        }

        // Comparing pixels alone would also pass if each frame were painted whole, so more than
        // half of the 90 must have been painted in part.
        Assert.True(painted.Counted.InPart > 45, $"only {painted.Counted} frames were painted in part");
    }

    [Fact]
    public void A_piece_stretched_while_its_bitmap_is_painted_is_painted_again_when_that_is_done()
    {
        var piece = Pieces.Piece(canvas, Pieces.Picture(), new(0, 0), 300);
        Pieces.Piece(canvas, Pieces.Picture(), new(0, 600), 300);
        // Lets both pictures get their sharp bitmaps at the first size, to have one to stretch
        // later.
        for (var frame = 0; frame < 12; frame++) Settle();

        // Sizes that have no bitmap yet, near one that has: other cores paint them while the frames stretch that one, and
        // the frame at rest paints it sharp, though nothing else changed by then.
        var parts = new List<int>();
        for (var frame = 0; frame < 16; frame++)
        {
            // The width goes 300, 312, 324, 336, 348 and then stays, so nothing in the scene
            // changes from frame 5 on.
            piece.Size = new(300 + (Math.Min(frame, 4) * 12), 150 + (Math.Min(frame, 4) * 6));
            run.Step();
            // Frame would wait for the bitmaps before its partial painting and so hide the
            // stretched stage; waiting afterwards leaves each new bitmap to the next frame.
            painted.InPart();
            PaintedBothWays.AwaitBitmaps();
            parts.Add(painted.Changed.Sum(static area => area.Width * area.Height));
        }

        // With the piece at rest, a painted area can only come from a bitmap that was finished. It
        // must stay below a quarter of the screen, so that a full repaint does not pass for it.
        Assert.Contains(parts[5..], part => part is > 0 and < Width * Height / 4);
        // Compares the pixels once, since the loop only measured areas.
        painted.Frame();

        void Settle()
        {
            run.Step();
            painted.Frame();
        }
    }

    [Fact]
    public void A_frame_is_painted_whole_at_first_on_new_pixels_and_after_it_was_forgotten()
    {
        Pieces.Piece(canvas, Pieces.Picture(), new(0, 0), 300);
        SKRectI[] whole = [SKRectI.Create(Width, Height)];
        painted.Frame();
        Assert.Equal(whole, painted.Changed);

        // Nothing changed and no step was run, so the partial painting has no area to touch.
        painted.Frame();
        Assert.Empty(painted.Changed);

        painted.Forget();
        painted.Frame();
        Assert.Equal(whole, painted.Changed);

        // Forget is not called here: the new pixel array alone must bring about a whole painting.
        painted.Move();
        painted.InPart();
        Assert.Equal(whole, painted.Changed);
    }
}
