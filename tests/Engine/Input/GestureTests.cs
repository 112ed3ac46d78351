/*
 * Checks the one-line gesture language: which piece names a line yields, how a bad line is
 * refused, and where the player's fingers go when a line is carried out. The theories call
 * Gesture.Parse alone, and the facts run lines through Player on real pieces.
 */
namespace Quandrix.Tests;

public sealed class GestureTests : InputFixture
{
    /// <summary>
    /// Names may hold spaces, slashes and digits, while counts, times and coordinates are left out
    /// of the list. Pieces passed on the way come after the target.
    /// </summary>
    [Theory]
    [InlineData("tap Hint Button 3 times", "Hint Button")]
    [InlineData("drag hen1 to yard/cart via (0, -20.5), gate in 0.5", "hen1|yard/cart|gate")]
    [InlineData("finger 2 move to lid", "lid")]
    [InlineData("draw 0 0, -10 20, dot3", "dot3")]
    [InlineData("rub lamp with cloth", "lamp|cloth")]
    [InlineData("type ice cream into answer", "answer")]
    [InlineData("wait until car near line within 20", "car|line")]
    public void A_line_lists_its_pieces(string line, string pieces) => Assert.Equal(pieces.Split('|'), Gesture.Parse(line).Pieces);

    [Theory]
    [InlineData("drag hen", "drag P to P")]
    [InlineData("swipe rug sideways", "swipe P DIRECTION")]
    [InlineData("juggle", "tap P")]
    public void A_bad_line_is_refused_with_the_usage(string line, string usage) =>
        Assert.Contains(usage, Assert.Throws<FormatException>(() => Gesture.Parse(line)).Message);

    [Fact]
    public void The_scope_is_searched_first_and_world_pieces_are_touched_where_the_camera_shows_them()
    {
        Hear(Piece("lid", -300).Add<Tap>().onTap, "outer");
        Player.Scope = new("level", Stage);
        Hear(Piece("lid", 300, parent: Player.Scope).Add<Tap>().onTap, "inner");
        // The stop is (1, 5) units from the camera and is expected (100, 500) pixels from the
        // screen's centre, so a unit shows as 100 pixels.
        new Node("camera") { Position = new(0, 100) }.Add(new Camera { OrthographicSize = 9.6f });
        _ = new Node("stop") { Position = new(1, 105) };

        Player.Do("tap lid", "tap stop");

        Assert.Equal(["inner"], Heard);
        AssertNear(Screen.Centre + new Vector2(100, 500), Touches.PointerPosition);
    }

    [Fact]
    public void Rubbing_passes_over_the_whole_piece()
    {
        Piece("pane", 100, 100, 400);
        var cloth = Piece("cloth", -300, -600).Add<Drag>().Node;
        // Nine steps of 50 from -100 to 300 cover the pane, which is 400 wide around (100, 100),
        // edges included.
        var dirt = (from x in Enumerable.Range(-2, 9) from y in Enumerable.Range(-2, 9) select new Vector2(x, y) * 50).ToList();
        // Specks go when the cloth's centre comes within 30 on some frame, so a gap in the rubbing
        // path leaves dirt behind.
        Player.AfterFrame = () => dirt.RemoveAll(speck => Vector2.Distance(speck, cloth.Position) < 30);

        Player.Do("rub pane with cloth");

        Assert.Empty(dirt);
    }
}
