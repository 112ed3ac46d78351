/*
 * Checks 2D contacts, falling bodies and the shapes of colliders by stepping the runtime and
 * reading positions or Heard. Trigger builds a piece 100 wide whose Listener writes name+other
 * when a contact begins and name-other when it ends. Both sides of a contact write, so one meeting
 * gives two entries. Contacts are found while the runtime steps, which is why a Pass follows each
 * change.
 */
namespace Quandrix.Tests;

public sealed class Physics2DTests : MotionFixture
{
    [Fact]
    public void Contacts_follow_scale_and_parents_and_need_a_body()
    {
        var target = Trigger("target", 300);
        // Overlaps the target from the start, but neither has a body, so no contact is reported.
        Trigger("scenery", 380);
        var piece = Trigger("piece", 0, moves: true);
        Pass(0.1f);
        Assert.Empty(Heard);

        // Half the width is now 260, so the target's edge comes to 40 and overlaps the piece,
        // which ends at 50.
        target.Scale = new(5.2f);
        Pass(0.1f);
        // Without keepWorld the piece keeps its local place and jumps to -500, which ends the
        // contact.
        piece.SetParent(Piece("holder", -500), keepWorld: false);
        Pass(0.1f);
        Assert.Equal(["target+piece", "piece+target", "target-piece", "piece-target"], Heard);
    }

    [Fact]
    public void A_flicked_piece_touches_what_it_passes_but_one_that_is_put_back_does_not()
    {
        Trigger("target", 0);
        var piece = Trigger("piece", -400, moves: true);
        piece.Add<Drag>();
        Pass(0.1f);
        Touches.Down(0, piece.WorldPosition);
        Pass(0.1f);
        // One move carries the piece from -400 to 400, so no frame finds it over the target; the
        // contact has to come from the path between.
        Touches.Move(0, piece.WorldPosition + new Vector2(800, 0));
        Pass(0.1f);
        Touches.Up(0, piece.WorldPosition);
        Pass(0.1f);
        // Setting the position crosses the target again, but this is a placement and must add
        // nothing to the list.
        piece.X = -400;
        Pass(0.1f);
        Assert.Equal(["target+piece", "piece+target", "target-piece", "piece-target"], Heard);
    }

    [Fact]
    public void A_piece_destroyed_by_its_first_contact_has_no_second()
    {
        Trigger("first", -60);
        Trigger("second", 60);
        var piece = Trigger("piece", 0, moves: true);
        // The piece overlaps both triggers in the same step, and the listener notes the contact
        // before it calls this, so the first pair is complete and the second must not follow.
        piece.Get<Listener>()!.Touched = piece.Destroy;
        Pass(0.1f);
        Assert.Equal(["first+piece", "piece+first"], Heard);
    }

    [Fact]
    public void A_ball_rests_in_a_concave_cup_rides_with_it_and_falls_when_it_goes()
    {
        var world = new Node("world") { IsWorldRoot = true };
        var cup = new Node("cup", world).Add(new PolygonCollider2D
        {
            IsTrigger = false,
            Points = [new(-2, 3), new(-2, -1), new(2, -1), new(2, 3), new(1, 3), new(1, 0), new(-1, 0), new(-1, 3)],
        });
        // Lies across the mouth of the cup, and would catch the ball if separate worlds shared one
        // space.
        new Node("lid in another world", new Node("other") { IsWorldRoot = true }) { Y = 3, Size = new(9, 1) }.Add(new BoxCollider2D { Solid = true });
        var ball = new Node("ball", world) { Y = 5, Size = Vector2.One }.Add(new CircleCollider2D { IsTrigger = false });
        ball.Node.Add<Body2D>();
        Pass(3);
        Assert.Equal(0.5f, ball.Node.Y, 0.03f);
        Assert.True(ball.IsTouching(cup));
        Assert.Equal([cup], Space2D.Of(world).At(new(1.5f, 2)));
        Assert.Same(ball, Space2D.Of(world).Raycast(new(0, 9), -Vector2.UnitY, 20)?.Collider);

        // With the ball at rest, further steps must not ask for a new picture.
        Runtime.Current.NeedsDraw = false;
        Pass(0.1f);
        Assert.False(Runtime.Current.NeedsDraw);

        cup.Node.MoveYTo(2, 1).Eased(Ease.Smooth);
        Pass(3);
        Assert.Equal(2.5f, ball.Node.Y, 0.03f);

        cup.Node.Destroy();
        Pass(1);
        // From 2.5, one second of free fall covers about 5 units.
        Assert.InRange(ball.Node.Y, -3, -2);
    }

    [Fact]
    public void An_interface_body_falls_in_pixels_by_its_gravity_scale_until_it_is_made_static()
    {
        var stone = Make("{ size: 100, BoxCollider2D: { solid: true }, Body2D: { gravity-scale: 2, mass: 5 } }");
        Pass(0.5f);
        // 250 pixels in half a second is an acceleration of 2000, or 1000 for each unit of gravity
        // scale; the mass does not change the fall.
        Assert.InRange(stone.Y, -260, -240);

        var stopped = stone.Position;
        stone.Get<Body2D>()!.Type = BodyType.Static;
        Pass(0.5f);
        Assert.Equal(stopped, stone.Position);
    }

    [Fact]
    public void A_stroke_that_crosses_itself_is_solid_along_its_line_and_hollow_in_its_loop()
    {
        // The curve meets itself at t = -3 and t = 3, both at (6, 0), and the loop between them
        // encloses the origin.
        static Vector2 Line(float t) => new((t * t) - 3, ((t * t * t) / 3) - (3 * t));
        // Steps sideways from the line, along its direction turned by 90 degrees; the direction is
        // taken from a point slightly further on.
        static Vector2 Side(float t, float width) => Line(t) + (width * Angles.Rotate(Vector2.Normalize(Line(t + 0.01f) - Line(t)), 90));

        var places = Enumerable.Range(-35, 71).Select(i => i / 10f).ToList();
        // The outline runs along one side and returns along the other. The places are symmetric
        // about 0, so -t walks them backwards.
        var stroke = new Node("stroke").Add(new PolygonCollider2D { Points = [.. places.Select(t => Side(t, 0.2f)), .. places.Select(t => Side(-t, -0.2f))] });

        // The probes fall between the outline's points, off the centre line; the last place is
        // skipped because its probe would lie past the end.
        Assert.All(places.SkipLast(1), t => Assert.True(stroke.OverlapsPoint(Side(t + 0.03f, 0.05f))));
        Assert.False(stroke.OverlapsPoint(Vector2.Zero));
    }

    private Node Trigger(string name, float x, bool moves = false)
    {
        var node = Piece(name, x, size: 100);
        node.Add<BoxCollider2D>();
        node.Add(new Listener(Heard));
        if (moves) node.Add(new Body2D { Type = BodyType.Kinematic });
        return node;
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public Action? Touched { get; set; }

        protected internal override void OnContactBegin(Node other)
        {
            heard.Add($"{Node}+{other}");
            Touched?.Invoke();
        }

        protected internal override void OnContactEnd(Node other) => heard.Add($"{Node}-{other}");
    }
}
