/*
 * Checks the sizes and positions that layout components give to nodes, and the results of a
 * rounded image, a cross fade and a blurred camera. Holding builds a node on the stage with bare
 * children of given sizes; a test adds the component under test, then arranges it directly or lets
 * frames run with Pass. Positions are centres measured from the parent's centre, with y pointing
 * up.
 */
namespace Quandrix.Tests;

public sealed class WidgetTests : MotionFixture
{
    [Fact]
    public void A_flow_wraps_below_the_tallest_child_of_the_row()
    {
        var flow = Holding(new(300, 300), new(100, 40), new(100, 60), new(100, 50), new(100, 30));
        flow.Add(new CustomFlowLayoutGroup { Alignment = LayoutAlignment.UpperLeft }).Arrange();

        // The top edge is at 150 and three children fill the 300 of the first row. The first sits
        // at 150 - 40 / 2 = 130; the fourth goes below the tallest, at 150 - 60 - 30 / 2 = 75.
        Assert.Equal([new(-100, 130), new(0, 120), new(100, 125), new Vector2(-100, 75)], flow.Children.Select(child => child.Position));
    }

    [Fact]
    public void Each_line_of_a_line_grid_shares_out_its_own_room_however_often_it_is_arranged()
    {
        var grid = Holding(new(410, 210), new(100, 50), new(200, 50), new(100, 50));
        grid.Add(new GridLayoutGroupEx { constraintCount = 2, spacing = new(10, 10) });
        Pass(0.1f);
        // The first line has 410 - 10 = 400 for widths of 100 and 200, so each grows by 50. The
        // child alone on the second line takes all 410.
        Assert.Equal([new(150, 100), new(250, 100), new Vector2(410, 100)], grid.Children.Select(child => child.Size));
        Assert.Equal([new(-130, 55), new(80, 55), new Vector2(0, -55)], grid.Children.Select(child => child.Position));

        grid.Size = new(160, 210);
        Pass(0.1f);
        // Now 150 is left for the first line, split 1 to 2 as in the first widths of 100 and 200.
        // Starting from the arranged 150 and 250 would give 56.25 and 93.75 instead.
        Assert.Equal([50, 100, 160f], grid.Children.Select(child => child.Size.X));
    }

    [Fact]
    public void A_stack_leaves_out_hidden_blocks()
    {
        var stack = Holding(new(200, 0), new(200, 40), new(200, 60), new(200, 20));
        stack.Children[0].Active = false;
        stack.Add(new VerticalContentFitter { subContents = [.. stack.Children] }).PlaceSubContents();

        // Only 60 + 20 = 80 counts. The centre moves to -40, which keeps the top edge at 0 while
        // the stack grows downwards.
        Assert.Equal((80, -40, 10, -30), (stack.Size.Y, stack.Y, stack.Children[1].Y, stack.Children[2].Y));
    }

    [Theory]
    [InlineData(4, 0, 100, 100)]
    [InlineData(0, 2, 150, 150)]
    [InlineData(2, 3, 200, 100)]
    public void A_flexible_grid_divides_its_room(int columns, int rows, float width, float height)
    {
        var grid = Holding(new(400, 300)).Add<GridLayout>();
        grid.Node.Add(new ui.FlexibleGridLayout { numColumnsOverride = columns, numRowsOverride = rows });

        // A count of 0 leaves that direction open and the cell becomes square: 400 / 4 = 100 both
        // ways, or 300 / 2 = 150. With both counts given, each side is divided by itself.
        Assert.Equal(new(width, height), grid.CellSize);
    }

    [Fact]
    public void A_rounded_image_takes_the_whole_pixels_of_its_node()
    {
        var display = Holding(new(199.7f, 80.2f)).Add<RawImage>();
        display.Node.Add(new RoundedImage { display = display, getDimensionsFromRect = true, borderRadius = 20, backgroundColors = [Color.White], borderColors = [Color.Black] });
        Pass(0.1f);

        Assert.Equal((new Vector2(199, 80), new Vector2(199, 80)), (display.Texture!.Size, display.Node.Size));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cross_fade_cleans_up_whether_it_ends_or_is_killed(bool ends)
    {
        var image = Holding(new(100, 100)).Add(new Image { Sprite = Sprite.Load("mascot") });
        var done = false;
        var fade = image.DOCrossfadeImage(Sprite.Load("mascot-sad"), 1, () => done = true);
        Pass(ends ? 1.1f : 0.5f);
        // This also runs after a fade that has ended, where it must change nothing. A fade killed
        // halfway keeps the old sprite and never calls back.
        fade.Kill();

        Assert.Empty(image.Node.Children);
        Assert.Equal((ends, ends ? "mascot-sad" : "mascot", ends), (done, image.Sprite!.Name, image.GetAlpha() == 1));
    }

    [Fact]
    public void A_blurred_camera_softens_an_edge_and_keeps_what_is_far_from_it()
    {
        new Node("LeftHalf") { Position = new(-100, 0), Size = new(200, 400) }.Add(new Image { Tint = Color.Black });
        var camera = new Node("Camera").Add(new Camera { Background = Color.White, OrthographicSize = 32, Target = new(128, 64) });
        camera.Node.Add<BlurController>();
        camera.Render();

        // The black half ends at x = 0, in the middle of the 128 columns. Columns 4 and 123 are
        // about 60 away from that edge and keep pure black and white, while column 60 is near
        // enough to pick up some white.
        Assert.Equal((0, 1), (camera.Target!.GetPixel(4, 32).R, camera.Target.GetPixel(123, 32).R));
        Assert.InRange(camera.Target.GetPixel(60, 32).R, 0.1f, 0.5f);
    }

    private Node Holding(Vector2 size, params Vector2[] children)
    {
        var node = new Node("Widget", Stage) { Size = size };
        foreach (var child in children) _ = new Node("Child", node) { Size = child };
        return node;
    }
}
