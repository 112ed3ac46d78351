/*
 * Drops a crate through a trigger onto a floor, freezes and frees one of its axes, and casts
 * spheres past it. The constructor builds this scene for each test, and its sizes fix the expected
 * numbers. Contacts are told by Doorman, which a test adds to the gate.
 */
namespace Quandrix.Tests;

public sealed class Physics3DTests : MotionFixture
{
    private readonly Node world;
    private readonly Node crate;

    public Physics3DTests()
    {
        // The floor's top is at y 0, so the crate, 1 high, rests with its centre at 0.5. Its
        // collider names no box, and that height matches the box of its Solid.
        world = Make("""
            isWorldRoot: true
            Space3D: {}
            pieces:
              - { name: floor, at: [0, -1], Collider3D: { box: [20, 2, 20] } }
              - { name: gate, at: [0, 3], Collider3D: { box: [4, 0.2, 4], isTrigger: true } }
              - { name: crate, at: [0, 6], Body3D: {}, Collider3D: {}, Solid: { parts: [{ box: 1 }] } }
            """);
        crate = world.Find("crate")!;
    }

    [Fact]
    public void ABodyFallsThroughATriggerLandsAndLetsTheScreenRest()
    {
        world.Find("gate")!.Add(new Doorman(Heard));

        // Long enough for the crate to land and settle; the flag is cleared after that, so it
        // shows whether a resting body still asks for drawing.
        Pass(4);
        Runtime.Current.NeedsDraw = false;
        Pass(0.5f);

        Assert.Equal(["crate came", "crate went"], Heard);
        Assert.Equal(0.5f, crate.Y, 0.05f);
        Assert.False(Runtime.Current.NeedsDraw);
    }

    [Fact]
    public void AFrozenAxisHoldsUntilItIsFreed()
    {
        var body = crate.Get<Body3D>()!;
        (body.Constraints, body.Velocity) = (Constraints3D.Y, new(1, 5, 0));
        Pass(1);
        Assert.Equal(6, crate.Y);
        Assert.InRange(crate.X, 0.8f, 1);

        body.Constraints = Constraints3D.None;
        Pass(0.5f);
        Assert.True(crate.Y < 5);
    }

    [Fact]
    public void ASphereCastMeetsTheNearestPieceThatCounts()
    {
        var space = Space3D.Of(crate);
        // Runs 0.3 beside the crate's face at x 0.5, so a radius of 0.5 touches it and 0.1 passes.
        // The gate reaches x 2 and lies in the way, yet the floor is the answer, so triggers do
        // not count.
        var beside = new Ray(new(0.8f, 10, 0), -Vector3.UnitY);

        Assert.Equal("crate", space.SphereCast(beside, 0.5f, 30, _ => true)?.Name);
        Assert.Equal("floor", space.SphereCast(beside, 0.1f, 30, _ => true)?.Name);
        Assert.Equal("floor", space.SphereCast(beside, 0.5f, 30, piece => piece != crate)?.Name);
        // The sphere's lowest point gets to 10 - 2 - 0.5 = 7.5, short of the crate's top at 6.5.
        Assert.Null(space.SphereCast(beside, 0.5f, 2, _ => true));
    }

    private sealed class Doorman(List<string> heard) : Component
    {
        protected internal override void OnContactBegin(Node other) => heard.Add($"{other.Name} came");

        protected internal override void OnContactEnd(Node other) => heard.Add($"{other.Name} went");
    }
}
