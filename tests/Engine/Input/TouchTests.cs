/*
 * Checks which piece a finger, the mouse or the wheel takes hold of, and which gesture comes of
 * it. Pieces are laid out so that they overlap, are clipped or lie under a popup, and the player's
 * lines or raw Touches calls then act on them. Heard shows the gestures recognised, while
 * position, scale and draw order show the effect on the piece. Later pieces draw over earlier
 * ones, so the order in which a test creates them matters.
 */
namespace Quandrix.Tests;

public sealed class TouchTests : InputFixture
{
    [Fact]
    public void A_touch_within_one_frame_taps_through_decoration_and_bubbles_from_a_child()
    {
        // The feather lies wholly outside the hen's own square, so the hen can be tapped here just
        // through its child. The mist is drawn over both but listens to nothing.
        Piece("feather", 300, parent: Tappable(Piece("hen")));
        Piece("mist", size: 900);
        Touches.FingerTap += _ => Heard.Add("global");

        // Both calls come before the one frame that handles them, so a tap shorter than a frame
        // must not be lost.
        Touches.Down(1, Screen.Centre + new Vector2(300, 0));
        Touches.Up(1, Screen.Centre + new Vector2(300, 0));
        Player.Frames(1);

        Assert.Equal(["hen", "global"], Heard);
        Assert.True(Touches.PointerWentDown && Touches.PointerWentUp);
    }

    [Fact]
    public void An_empty_corner_yields_to_a_painted_neighbour_but_not_to_the_background()
    {
        Tappable(Piece("wall", size: 1000));
        Tappable(Piece("box", 150, 150));
        Tappable(Piece("ball")).Get<Shape>()!.Ellipse = true;

        // Both points are about 127 from the centre of a ball of radius 100, in the empty corners
        // of its square. At (90 90) the box is painted and wins; at (-90 -90) there is just the
        // wall behind, so the ball keeps the tap.
        Player.Do("tap (90 90)", "tap (-90 -90)");

        Assert.Equal(["box", "ball"], Heard);
    }

    [Fact]
    public void Blockers_and_masks_keep_fingers_off_and_the_player_says_why()
    {
        var hen = Tappable(Piece("hen"));
        var window = Piece("window", 0, 500);
        window.Add<Mask>();
        // The window ends 100 from its centre, so the mask hides this piece and the tap on it is
        // not heard.
        Tappable(Piece("clipped", 300, parent: window));
        Player.Do("tap (300 500)");

        var popup = new Node("popup", Stage);
        popup.Add<InputBlocker>();
        Hear(Piece("ok", 0, -400, parent: popup).Add<Button>().onClick, "ok");
        // Drawn over the button but without a listener, so the tap has to pass through it.
        Piece("caption", 0, -400, parent: popup);
        // Added after the first tap, so two reports are expected, one for each tap that follows.
        Touches.FingerDown += finger => Heard.Add($"reaches {finger.Reaches(hen)}");
        Player.Do("tap (0 0)", "tap popup/ok");

        Assert.Equal(["reaches False", "reaches False", "ok"], Heard);
        Assert.Contains("covered by Stage/popup", Assert.Throws<GestureException>(() => Player.Tap("hen")).Message);
        Assert.Contains("no piece", Assert.Throws<GestureException>(() => Player.Tap("fox")).Message);
        popup.Active = false;
        Assert.Contains("hidden", Assert.Throws<GestureException>(() => Player.Tap("ok")).Message);
    }

    [Fact]
    public void A_half_covered_piece_is_taken_by_what_shows_and_lands_on_the_target()
    {
        var hen = Tappable(Piece("hen"));
        var drag = hen.Add<Drag>();
        Hear(drag.onGrab, "grab");
        Hear(drag.onDrop, "drop");
        // Covers the hen from -60 rightwards, which leaves a strip 40 wide on the left for the
        // player to hit.
        Tappable(Piece("bush", 40));
        var cart = Piece("cart", 300, -500);

        Player.Do("tap hen", "press hen", "move to cart");
        Assert.Equal(hen, DrawOrder.Interface()[^1]);
        // Drawing on top while dragged must not change the place among siblings or the size.
        Assert.Equal((0, Vector2.One), (hen.SiblingIndex, hen.Scale));
        Player.Do("release");

        // The hen was grabbed off its centre, and still its centre has to land on the cart's.
        AssertNear(cart.Position, hen.Position);
        Assert.Equal(["hen", "grab", "drop"], Heard);
        Assert.Equal(cart, DrawOrder.Interface()[^1]);
    }

    [Fact]
    public void A_piece_goes_home_even_when_caught_on_the_way_unless_the_drop_kept_it()
    {
        var hen = Piece("hen");
        var drag = hen.Add(new Drag { goHome = true });
        // The second drag catches the hen on its way back. Home stays the place it first left, not
        // the place where it was caught.
        Player.Do("drag hen by 400 0", "wait 0.05", "drag hen by 0 300", "wait 1");
        AssertNear(Vector2.Zero, hen.Position);

        // A handler that moves the piece on drop takes over from going home.
        drag.onDrop.Listen(() => hen.MoveTo(new(-200, 100), 0.3f));
        Player.Do("drag hen by 400 0", "wait 1");
        AssertNear(new(-200, 100), hen.Position);
    }

    [Fact]
    public void A_piece_frozen_in_mid_drag_stays_there_without_a_drop()
    {
        var hen = Piece("hen");
        Hear(hen.Add(new Drag { goHome = true, axis = DragAxis.Horizontal, max = new(250, 0) }).onDrop, "drop");

        // The axis drops the 300 upwards and max cuts 400 to 250, so the piece stands at (250, 0)
        // when its Drag is removed.
        Player.Do("press hen", "move to (400 300)");
        hen.Remove<Drag>();
        Player.Do("move to (-400 0)", "release", "wait 1");

        AssertNear(new(250, 0), hen.Position);
        Assert.Empty(Heard);
        Assert.Equal((false, default(Pose)), (hen.DrawsOnTop, hen.Pose));
    }

    [Fact]
    public void Two_fingers_and_the_mouse_pinch_and_twist_without_dragging_or_tapping()
    {
        var key = Tappable(Piece("key", size: 120));
        Hear(key.Add<Drag>().onGrab, "grab");
        key.Add(new PinchScale { max = 3 });
        key.Add<TwistRotate>();
        // Lies right beside the key and above it, where the opening fingers come down or pass.
        Tappable(Piece("neighbour", 160));

        Player.Do("pinch key 2", "twist key 200", "wheel key -2").Wheel("key", 2, shift: true);
        // The right button turns the key about its centre: from the left side to the top is a
        // quarter turn clockwise, -90.
        MouseFingers.Down(MouseButton.Right, Screen.Centre + new Vector2(-70, 0));
        MouseFingers.Up(MouseButton.Right, Screen.Centre + new Vector2(0, 70));
        Player.Frames(1);

        // Two wheel notches down each divide the doubled scale by 1.05, giving about 1.81.
        Assert.Equal(2 / 1.05 / 1.05, key.Scale.X, 0.01);
        // The twist gives 200, two notches with shift add 5 degrees each, and the mouse takes off
        // 90, which leaves 120.
        Assert.Equal(200 + 10 - 90, key.Angle, 0.1);
        Player.Do("pinch key 10");
        Assert.Equal(3, key.Scale.X, 0.001);
        Assert.Equal(Vector2.Zero, key.Position);
        Assert.Empty(Heard);
    }

    [Fact]
    public void The_wheel_keeps_hold_of_a_piece_that_shrinks_away_until_the_mouse_moves()
    {
        var key = Piece("key", size: 400);
        key.Add<PinchScale>();

        // The key reaches 200 from its centre and shrinks past the pointer at 180 on the third
        // notch, yet all 14 count. The second line moves the mouse, so its 5 notches no longer do.
        Player.Do("wheel (180 0) -14", "wheel (180 100) -5");

        Assert.Equal(Math.Pow(1.05, -14), key.Scale.X, 0.01);
    }

    [Fact]
    public void Swipes_and_holds_are_told_from_each_other_and_from_taps()
    {
        var rug = Tappable(Piece("rug"));
        Hear(rug.Add(new Swipe { direction = SwipeDirection.Left }).onSwipe, "left");
        Hear(rug.Add<Hold>().onHold, "hold");
        Hear(Stage.Add(new MultiSwipe { anywhere = true }).onSwipe, "two");

        // The swipe to the right and the one that starts off the rug are not heard. Holding for
        // 0.5 is too short for a hold and ends as a tap, which is the last word heard.
        Player.Do("swipe rug right", "swipe (0 500) left", "swipe rug left", "swipe rug up with two fingers", "hold rug 1.2", "hold rug 0.5");

        Assert.Equal(["left", "two", "hold", "rug"], Heard);
    }

    /// <summary>
    /// Ties are settled in the order N, E, S, W, so (-1, -1) gives S rather than W; a direction
    /// that is not a number gives U.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 'N')]
    [InlineData(-1, 1, 'N')]
    [InlineData(1, -1, 'E')]
    [InlineData(-1, -1, 'S')]
    [InlineData(-2, 1, 'W')]
    [InlineData(float.NaN, 0, 'U')]
    public void Diagonals_go_to_the_earlier_direction(float x, float y, char name) => Assert.Equal(name, Swipes.Name(new(x, y)));
}
