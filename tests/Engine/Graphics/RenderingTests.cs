/*
 * Renders small scenes without a window and checks what shows at chosen points, and that touch
 * tests agree with it. Seen turns points measured from the screen's centre into letters for pure
 * colours, while Inked gives the box around all that is drawn. Other tests skip the screen and
 * draw through Stamp or BitmapCache, with Counted noting each time it is painted. All share the
 * runtime, the canvas and the white camera that the constructor sets up, and Dispose fails a test
 * that logged errors.
 */
using Quandrix.ContentBuilder;
using SkiaSharp;

namespace Quandrix.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Seen compares these exactly, so a test that relies on it should colour its blocks with them.
    /// </summary>
    private static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    // Twice as wide as tall: red at the top left, blue along the bottom, nothing at the top right.
    private static readonly Picture corner = new(() => SKPicture.Deserialize(SvgPicture.Serialise("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="10 10 200 100">
        <rect x="10" y="10" width="100" height="50" fill="#f00"/><rect x="10" y="60" width="200" height="50" fill="#00f"/></svg>
        """))!);

    private readonly HeadlessHost host = new("", "");
    private readonly Runtime run;
    private readonly Node canvas;

    public RenderingTests()
    {
        run = new(host);
        canvas = new Node("Canvas", new Node("Scene"));
        canvas.Add<Canvas>();
        new Node("Camera").Add(new Camera { Background = Color.White, OrthographicSize = 96 });
    }

    public void Dispose()
    {
        run.Dispose();
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("plain", "R.BB")]
    [InlineData("flipped", ".RBB")]
    [InlineData("turned", ".BRB")]
    [InlineData("from the right", "...B")]
    [InlineData("from the top", "R...")]
    [InlineData("clockwise from the top", "...B")]
    public void A_picture_is_drawn_and_touched_in_the_same_places(string how, string expected)
    {
        // The picture keeps its shape, so in this square of 400 it covers only 400 by 200 around
        // the middle.
        var image = new Node("Piece", canvas) { Size = new(400), Angle = how == "turned" ? 90 : 0 }.Add(new Image { Sprite = new("corner", corner), Flip = how == "flipped" });
        (image.FillMethod, image.FillOrigin, image.FillAmount) = how switch
        {
            "from the right" => (FillMethod.Horizontal, 1, 0.5f),
            "from the top" => (FillMethod.Vertical, 1, 0.5f),
            "clockwise from the top" => (FillMethod.Radial, 2, 0.5f),
            _ => (FillMethod.None, 0, 1),
        };

        // The first four points lie in the quarters of the picture, top left, top right, bottom
        // left and bottom right. The last lies in the square but below the picture, so it must be
        // empty and untouchable in all the cases.
        Vector2[] points = [new(-50, 50), new(50, 50), new(-50, -50), new(50, -50), new(-150, -150)];
        Assert.Equal(expected + ".", Seen(points));
        // A touch has to count exactly where something is seen, clear parts and unfilled parts
        // excluded.
        Assert.Equal((expected + ".").Select(seen => seen != '.'), points.Select(point => image.Covers(image.Node.WorldToLocal(point + Screen.Centre))));
    }

    [Fact]
    public void Canvases_go_by_order_over_a_world_that_goes_by_depth()
    {
        var near = Block(new Node("Near") { Z = -2 }, green, 40);
        // Depth adds up along the parents: -2 + 1 = -1 is in front of the blue block at 0, though
        // 1 on its own would be behind it.
        near.Z = 1;
        Block(null, blue, 60);
        Assert.Equal("GB.", Seen(new(150, 0), new(250, 0), new(350, 0)));

        var first = Block(canvas, red, 200);
        Block(canvas, blue, 200);
        // Among canvas blocks the later one covers the earlier. At 150 both have ended, at 100
        // from the centre, and the world's green shows.
        Assert.Equal("BG", Seen(new(0, 0), new(150, 0)));

        first.Add(new Canvas { SortingOrder = 1 });
        Assert.Equal("R", Seen(Vector2.Zero));
        // The list runs from back to front, so the raised block comes last.
        Assert.Equal(first, DrawOrder.Interface()[^1]);
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree()
    {
        canvas.Alpha = 0.5f;
        Block(canvas, Color.Black, 200).Alpha = 0.5f;
        // Black at 0.5 × 0.5 = 0.25 over white leaves 0.75.
        Assert.Equal(0.75, Renderer.Capture(54, 96).GetPixel(27, 48).R, 0.01);
    }

    [Theory]
    [InlineData("ellipse", "GG..")]
    [InlineData("hole", "..GG")]
    [InlineData("picture", "G.G.")]
    public void A_mask_hides_what_it_keeps_fingers_from(string kind, string expected)
    {
        var frame = new Node("Frame", canvas) { Size = new(400) };
        // A mask picture is stretched over the whole square, unlike that of an Image: at (180,
        // -180) its blue half keeps the block visible.
        frame.Add(new Mask { Ellipse = kind != "picture", Inverted = kind == "hole", Picture = kind == "picture" ? new("corner", corner) : null });
        var inside = Block(frame, green, 800);
        // Comes after the masked frame, so it shows only if the mask ends with the frame's own
        // children.
        Block(canvas, red, 100).Position = new(0, 600);

        // The third point is inside the square but outside its circle, 255 from the middle against
        // a radius of 200. The fourth is outside the square, where an inverted mask still lets the
        // block through.
        Vector2[] points = [new(-80, 80), new(80, 80), new(180, -180), new(300, 0)];
        Assert.Equal(expected + "R", Seen([.. points, new(0, 600)]));
        Assert.Equal(expected.Select(seen => seen == '.'), points.Select(point => Mask.Clips(inside, point + Screen.Centre)));
    }

    [Fact]
    public void A_world_of_its_own_shows_only_on_its_panel()
    {
        var world = new Node("World", canvas) { IsWorldRoot = true };
        var camera = new Node("Eye", world) { Position = new(5, 0) }.Add(new Camera { OrthographicSize = 10, Background = blue });
        Block(world, red, 10).Position = new(10, 5);
        // Nothing shows yet, neither where the screen's camera would put the block nor where the
        // canvas would if it took the block for one of its own.
        Assert.Equal("..", Seen(new(100, 50), new(-535, -955)));

        new Node("Panel", canvas) { Size = new(400) }.Add(new RawImage { Camera = camera });
        // The panel shows 20 units on 400 pixels with x = 5 in the middle. So (100, 100) is (10,
        // 5) in the world, the middle of the red block, and the next two points miss the block.
        Assert.Equal("RBB.", Seen(new(100, 100), new(100, -100), new(-100, 100), new(250, 100)));
        // Counted from the corner of the panel's picture, (300, 300) is the same place as (100,
        // 100) from its middle.
        Assert.Equal(0, Vector2.Distance(new(10, 5), camera.ScreenToWorld(new(300, 300))), 0.001);

        camera.Render();
        Assert.Equal(red, camera.Target!.GetPixel(300, 300));
    }

    [Fact]
    public void A_texture_shows_what_is_written_and_survives_a_file()
    {
        var texture = new Sprite("corner", corner).ToTexture(40, 20);
        new Node("Card", canvas) { Size = new(400, 200) }.Add(new Image { Sprite = Sprite.FromTexture(texture) });
        // Drawn once before the change, so that Apply has an older picture to replace.
        Assert.Equal("R.", Seen(new(-100, 50), new(100, 50)));

        texture.SetPixels([.. texture.GetPixels().Select(pixel => pixel == red ? green : pixel)]);
        texture.Apply();
        Assert.Equal("GB", Seen(new(-100, 50), new(-100, -50)));

        var file = texture.EncodePng();
        Assert.Equal(texture.GetPixels(), Texture.Decode(file)!.GetPixels());
        // Empty, meaningless and cut-off files must give null and not an exception.
        Assert.All<byte[]>([[], [1, 2, 3], file[..(file.Length / 2)]], damaged => Assert.Null(Texture.Decode(damaged)));
    }

    [Fact]
    public void A_new_texture_keeps_every_row_that_is_written_side_by_side()
    {
        // A row lost between threads would show only now and then, so many fresh textures are
        // tried.
        for (var attempt = 0; attempt < 200; attempt++)
        {
            var texture = new Texture(64, 256);
            Parallel.For(0, texture.Height, row => texture.SetPixel(1, row, red));

            Assert.All(Enumerable.Range(0, texture.Height), row => Assert.Equal(red, texture.GetPixel(1, row)));
        }
    }

    [Fact]
    public void A_growing_picture_is_painted_seldom_and_drawn_sharp_once_it_rests()
    {
        var (art, stamp) = (new Counted(), new Stamp());
        using var surface = SKSurface.Create(new SKImageInfo(300, 300));
        // Each of the 101 sizes is drawn in a frame of its own. Painting them all would give 101
        // entries, where at most five are allowed because the bitmap at hand is stretched.
        for (var size = 100; size <= 200; size++)
        {
            run.Step();
            stamp.Draw(surface.Canvas, art, new(Vector2.Zero, new(size)), null);
        }

        Assert.InRange(art.Widths.Count, 2, 5);
        run.NeedsDraw = false;
        // Nothing is drawn meanwhile, so the request for a sharp drawing has to come from the
        // steps alone. The limit of 30 keeps a missing request from looping for ever.
        for (var frame = 0; frame < 30 && !run.NeedsDraw; frame++) run.Step();
        Assert.True(run.NeedsDraw);
        stamp.Draw(surface.Canvas, art, new(Vector2.Zero, new(200)), null);
        Assert.Equal(200, art.Widths[^1]);
    }

    [Fact]
    public void A_picture_that_pops_in_is_painted_once_at_the_size_it_comes_to_rest_in()
    {
        var (art, stamp) = (new Counted(), new Stamp(new Node("Piece", canvas)));
        using var surface = SKSurface.Create(new SKImageInfo(300, 300));
        // The drawn widths are 30, 105, 165 and 150. Divided by the pose inherited from the
        // canvas, each gives the resting size of 150, so one bitmap serves them all.
        foreach (var growth in new[] { 0.2f, 0.7f, 1.1f, 1 })
        {
            run.Step();
            canvas.SetPose("pop", Pose.Scaled(growth));
            stamp.Draw(surface.Canvas, art, new(Vector2.Zero, new(150 * growth)), null);
        }

        Assert.Equal([150], art.Widths);
    }

    [Fact]
    public void A_label_that_pops_is_stretched_over_where_its_glyphs_would_lie()
    {
        var word = new Node("Word", canvas) { Size = new(500, 160), Position = new(60, -40) };
        word.Add(new Label { Text = "Hoop", FontSize = 140, OutlineWidth = 8, OutlineColor = red });
        var atRest = Inked();
        canvas.SetPose("pop", Pose.Scaled(1.25f));
        var posed = Inked();
        // Cleared first, or pose and scale would multiply to about 1.56.
        canvas.SetPose("pop", default);
        canvas.Scale = new(1.25f);
        var scaled = Inked();

        // Makes sure that the pose took effect at all; otherwise the comparison of edges would
        // have a less telling failure.
        Assert.True(posed.Width > atRest.Width * 1.2f, $"{posed} against {atRest}");
        Assert.All(new[] { posed.Left - scaled.Left, posed.Top - scaled.Top, posed.Right - scaled.Right, posed.Bottom - scaled.Bottom }, edge => Assert.InRange(edge, -2, 2));
    }

    [Fact]
    public void A_dug_picture_at_rest_shows_its_lip_and_each_new_hole()
    {
        var wall = new Node("Wall", canvas) { Size = new(400, 400) };
        var mesh = wall.Add(new PlaneMesh { Cell = 10, Sprite = Sprite.FromTexture(new Sprite("corner", corner).ToTexture(40, 20)), Lip = 30, LipColor = green });
        Rest();
        // The wall ends at -200 and its lip of 30 hangs down to -230, so -215 is green and -260 is
        // background.
        Assert.Equal("RBG.", Seen(new(-100, 150), new(-100, -150), new(0, -215), new(0, -260)));

        // Pushed back, the vertices around the middle of the blue half open a hole: the background, and the lip under its upper rim.
        foreach (ref var vertex in mesh.Mesh.Vertices.AsSpan())
        {
            if (Vector2.Distance(vertex.Position.AsVector2(), new(0, -100)) < 60) vertex = vertex with { Position = vertex.Position with { Z = 1 } };
        }

        mesh.Mesh.Apply();
        // With a rim near -40 the lip reaches down to about -70, so -55 is green and -110 is open.
        // This looks right after the change, and the check after Rest looks again once the wall
        // has been still.
        Assert.Equal("G.", Seen(new(0, -55), new(0, -110)));
        Rest();
        Assert.Equal("G.B", Seen(new(0, -55), new(0, -110), new(-100, -150)));

        void Rest()
        {
            for (var frame = 0; frame < 12; frame++) run.Step();
        }
    }

    [Fact]
    public void The_cache_drops_old_bitmaps_and_keeps_those_in_use()
    {
        var (cache, kept) = (new BitmapCache(200_000), new Counted());
        using var surface = SKSurface.Create(new SKImageInfo(10, 10));
        // At four bytes a pixel a bitmap takes 40,000 bytes, so about five fit the limit. The kept
        // picture is drawn in each round and must never be painted again, while the new ones push
        // each other out.
        for (var i = 0; i < 50; i++)
        {
            cache.Draw(surface.Canvas, kept, new(100, 100), default, null);
            cache.Draw(surface.Canvas, new Counted(), new(100, 100), default, null);
        }

        Assert.Single(kept.Widths);
        // Twice the limit is tolerated; without dropping, the 51 bitmaps would take about
        // 2,000,000 bytes.
        Assert.InRange(cache.Bytes, 1, 400_000);
    }

    [Fact]
    public void Nested_layouts_fit_their_active_children_in_one_frame()
    {
        var column = new Node("Column", canvas) { Size = new(400, 0), Pivot = new(0.5f, 1) };
        column.Add(new VerticalLayout { Spacing = 10, Padding = new(20), FitHeight = true, Alignment = LayoutAlignment.UpperLeft });
        var title = Block(column, red, 100);
        Block(column, red, 500).Active = false;
        var grid = new Node("Grid", column) { Size = new(250, 0) };
        grid.Add(new GridLayout { Spacing = new(10), FitHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Block(grid, blue, 1)).ToArray();
        // One step has to do for both layouts, so the grid's height must be known before the
        // column is fitted around it.
        run.Step();

        // 20 + 100 + 10 + 210 + 20 = 360, where 210 is the grid's two rows of 100 with a gap of
        // 10. The inactive block adds neither its 500 nor a gap.
        Assert.Equal(new Vector2(400, 360), column.Size);
        // Measured from the column's top middle: the title's left edge is at -200 + 20 = -180 and
        // its middle at -130, and the grid's middle is at -20 - 100 - 10 - 105 = -235.
        Assert.Equal([new(-130, -70), new(-55, -235)], new[] { title.Position, grid.Position });
        Assert.Equal([new(-55, 55), new(55, 55), new(-55, -55)], cells.Select(cell => cell.Position));
    }

    private static Node Block(Node? parent, Color color, float size) => new Node("Block", parent) { Size = new(size) }.Add(new Image { Color = color }).Node;

    /// <summary>The box around all that is not background, in pixels of a half-size screen.</summary>
    private SKRectI Inked()
    {
        run.Step();
        var shot = Renderer.Capture(Screen.Width / 2, Screen.Height / 2);
        // White adds up to 3, so pixels only slightly darker, such as the faint rim of smoothed
        // edges, are left out.
        var inked = shot.GetPixels().Select((pixel, i) => (pixel, i)).Where(seen => seen.pixel.R + seen.pixel.G + seen.pixel.B < 2.4f).Select(seen => seen.i).ToList();
        Assert.NotEmpty(inked);
        var (xs, ys) = (inked.Select(i => i % shot.Width).ToList(), inked.Select(i => i / shot.Width).ToList());
        // Right and bottom lie one past the last inked pixel, so that the width is a count of
        // pixels.
        return new(xs.Min(), ys.Min(), xs.Max() + 1, ys.Max() + 1);
    }

    /// <summary>A letter for the colour at each point from the screen's centre; a dot for the background.</summary>
    private static string Seen(params Vector2[] points)
    {
        var shot = Renderer.Capture(Screen.Width / 5, Screen.Height / 5);
        var pixels = points.Select(point => (point + Screen.Centre) / 5).Select(point => shot.GetPixel((int)point.X, (int)point.Y));
        // Only exact colours get a letter. A point on a smoothed edge or under a blend gives a
        // question mark, so points should keep clear of edges.
        return string.Concat(pixels.Select(pixel => pixel == red ? 'R' : pixel == green ? 'G' : pixel == blue ? 'B' : pixel == Color.White ? '.' : '?'));
    }

    private sealed class Counted : IArtwork
    {
        public List<int> Widths { get; } = [];

        public Vector2 Size => Vector2.One;

        /// <summary>
        /// Paints nothing and notes the width of the surface it was given, which tells at what size
        /// the bitmap was made.
        /// </summary>
        public void Paint(SKCanvas canvas) => Widths.Add(canvas.DeviceClipBounds.Width);
    }
}
