/*
 * Checks tweens, sequences, transition steps, animators and windows by moving time on with Pass
 * and then reading the state of the nodes. Callbacks add words to the inherited Heard list, so one
 * comparison shows which of them ran, how often and in what order. The durations are matched to
 * the Pass calls, so the two must change together.
 */
namespace Quandrix.Tests;

public sealed class TweenTests : MotionFixture
{
    [Fact]
    public void A_tween_completes_once_unless_it_is_replaced_or_its_node_goes()
    {
        var (piece, doomed) = (Piece("piece"), Piece("doomed"));
        piece.MoveTo(new(900, 0), 1).Then(() => Heard.Add("replaced"));
        piece.ScaleTo(2, 1).Then(() => Heard.Add("scaled"));
        doomed.FadeTo(0, 1).Then(() => Heard.Add("orphan"));
        Pass(0.5f);
        // Takes over the position at 0.5 s, so the first move's callback is dropped while the
        // scaling runs on. This move ends at 0.7 s and the scaling at 1 s, hence the order in
        // Heard.
        piece.MoveToWorld(Screen.Centre + new Vector2(0, 70), 0.2f).Then(() => Heard.Add("moved"));
        doomed.Destroy();
        Pass(0.5f);

        Assert.Equal(["moved", "scaled"], Heard);
        AssertNear(new(0, 70), piece.Position);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_on_every_lap_while_game_time_stands_still()
    {
        Clock.Scale = 0;
        var (piece, frozen) = (Piece("piece"), Piece("frozen"));
        frozen.MoveTo(Vector2.One, 0.1f);
        // A lap lasts 0.5 + 0.2 + 0.3 = 1 s. At 0.6 s it is in the interval, with x done and y not
        // begun; at 2 s both laps are over.
        new Sequence(piece).Append(piece.MoveXTo(100, 0.5f)).AppendInterval(0.2f).Append(piece.MoveYTo(50, 0.3f))
            .AppendCallback(() => Heard.Add("lap")).InRealTime().Looped(2).Then(() => Heard.Add("done"));

        Pass(0.6f);
        Assert.Equal(new(100, 0), piece.Position);
        Pass(1.4f);
        Assert.Equal(["lap", "lap", "done"], Heard);
        Assert.Equal((new Vector2(100, 50), Vector2.Zero), (piece.Position, frozen.Position));
    }

    [Fact]
    public void Spammed_reactions_leave_no_trace_and_relative_steps_add_up()
    {
        var piece = Make("{ size: 200, at: [10, 20], TransitionGroup: { steps: [wobble, rattle, hop, pulse, squash, nod, spin, turn: { by: 90 }, move: { by: [5, 0] }] } }");
        for (var taps = 0; taps < 7; taps++)
        {
            piece.BeginTransitions();
            Pass(0.1f);
            Assert.NotEqual(piece.ToWorld, piece.DrawnToWorld);
        }

        Pass(1);
        // Seven rounds give x = 10 + 7 × 5 and an angle of 7 × 90, so a restart must not lose the
        // rest of a step it cuts short.
        Assert.Equal((new Vector2(45, 20), 630f, Vector2.One, default(Pose)), (piece.Position, piece.Angle, piece.Scale, piece.Pose));
    }

    [Fact]
    public void A_piece_attached_to_another_finds_its_way_home_and_a_show_overrules_a_vanishing()
    {
        var scene = Make("""
            pieces:
              - { name: cart, at: [300, 0], scale: 2 }
              - { name: hen, at: [-100, 50], size: 100, TransitionGroup: { steps: [jump: cart, attach: cart, vanish, wait: 0.1, show, burst, wait: 0.5, home] } }
            """);
        var hen = scene.Find("hen")!;
        hen.BeginTransitions();
        Pass(0.5f);
        AssertNear(Screen.Centre + new Vector2(300, 0), hen.WorldPosition);
        Assert.NotNull(Stage.Find("particle"));
        Pass(1.5f);

        AssertNear(Screen.Centre + new Vector2(-100, 50), hen.WorldPosition);
        Assert.True(hen.Active);
        Assert.Equal([scene], Stage.Children);
    }

    [Fact]
    public void An_animator_loops_until_a_trigger_and_holds_still_while_disabled()
    {
        var piece = Make("Animator: { start: pace, loops: [pace], states: { pace: [move: { by: [10, 0], in: 0.1 }], fly: [move: { by: [0, 600], in: 1 }] } }");
        var animator = piece.Get<Animator>()!;
        Pass(0.5f);
        // Five laps of 10 in 0.1 s each, give or take a frame.
        Assert.InRange(piece.X, 49, 51);

        animator.SetTrigger("fly");
        Pass(0.5f);
        animator.Enabled = false;
        Pass(1);
        // Half of the flight's 600, where it was disabled; the further second adds nothing.
        AssertNear(new(50, 300), piece.Position);
    }

    [Fact]
    public void A_window_reopened_while_closing_stays_open()
    {
        var window = Piece("window").Add<Window>();
        window.TurnOff();
        Assert.False(window.On);
        // Short enough that the closing is still under way when the window is turned on again.
        Pass(0.05f);
        window.TurnOn();
        Pass(1);
        Assert.Equal((true, 1f), (window.Node.Active, window.Node.DrawnAlpha));

        window.TurnOff();
        Pass(1);
        Assert.False(window.Node.Active);
    }
}
