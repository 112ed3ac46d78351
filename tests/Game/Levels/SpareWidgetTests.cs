/*
 * Builds small worlds from short text descriptions with Make, moves time on with Pass, and checks
 * the result against values that can be worked out by hand. The tests cover a sliding pin, tiles
 * that give way, helpers for steering bodies, colliders made from meshes, and drawn lines. No
 * question is opened, so each test sets up all the pieces it needs.
 */
namespace Quandrix.Tests;

/// <summary>The parts of the level kit that no level uses yet.</summary>
public sealed class SpareWidgetTests : MotionFixture
{
    [Fact]
    public void APinSlidesEvenlyAndATileGoesOnlyUnderThePlayer()
    {
        // Both loose boxes start 0.2 above a tile, as the boxes are 1 high and the centres 1.2
        // apart, and fall onto it. They differ only in the Player tag, so the tag decides which
        // tile goes.
        var world = Make("""
            isWorldRoot: true
            Space3D: {}
            pieces:
              - { name: pin, at: [10, 20], SecondPinController: {} }
              - { name: rolled, Collider3D: { box: [1, 1, 1], isTrigger: true }, RollTileController: {} }
              - { name: spared, at: [5, 0], Collider3D: { box: [1, 1, 1], isTrigger: true }, RollTileController: {} }
              - { at: [0, 1.2], tag: Player, Body3D: {}, Collider3D: { box: [1, 1, 1] } }
              - { at: [5, 1.2], Body3D: {}, Collider3D: { box: [1, 1, 1] } }
            """);
        var (pin, rolled, spared) = (world.Find("pin")!, world.Find("rolled")!, world.Find("spared")!);

        pin.Get<SecondPinController>()!.StartMove(new(100, 0), 2);
        Pass(0.5f);
        // An even slide from 10 over 100 units in 2 seconds has covered 25 after half a second,
        // hence 35.
        Assert.Equal(35, pin.X, 1f);
        Pass(2);

        Assert.Equal((new Vector2(110, 20), false, true), (pin.Position, rolled.Active, spared.Active));
    }

    [Fact]
    public void ABodyIsSteeredToASpeedAndASpin()
    {
        var body = Make("{ Space3D: {}, pieces: [{ Body3D: { useGravity: false }, Collider3D: { box: [1, 1, 1] } }] }").InChildren<Body3D>()!;
        var aboutY = PhysicsHelper.AngularVelocityToQuaternion(new(0, 2, 0));
        // Turning a spin into a quaternion and back must return the same 2 radians per second.
        Assert.Equal(2, PhysicsHelper.QuaternionToAngularVelocity(aboutY).Y, 0.001f);

        for (var frame = 0; frame < 60; frame++)
        {
            // Far more force than one step can use, which must not overshoot.
            PhysicsHelper.ApplyForceToReachVelocity(body, new(3, 0, 0), 1e6f);
            // The quaternion gives the axis, and the speed comes from the 0.5 turns per second,
            // which is pi radians per second.
            PhysicsHelper.ApplyTorqueToReachRPS(body, aboutY, 0.5f, 1e6f);
            Pass(Clock.Delta);
        }

        Assert.Equal(3, body.Velocity.X, 0.1f);
        Assert.Equal(MathF.PI, body.AngularVelocity.Y, 0.1f);
        // The four points lie in the upright plane through (1, 0, 1), whose normal is (1, 0, -1);
        // the absolute value accepts either side.
        Assert.Equal(1, MathF.Abs(Vector3.Dot(Vector3.Normalize(new(1, 0, -1)), PhysicsHelper.GetNormal([new(0, 0, 0), new(2, 0, 2), new(2, 3, 2), new(0, 3, 0)]))), 0.001f);
    }

    [Fact]
    public void AColliderFollowsOneDepthOfAPlaneUntilThePlaneIsSmoothed()
    {
        // The first three corners form a triangle at depth 0 and the last three another at depth
        // 1, with no corner shared.
        Vector3[] corners = [new(0, 0, 0), new(0, 9, 0), new(9, 0, 0), new(20, 0, 1), new(20, 9, 1), new(29, 0, 1)];
        var mesh = new SolidMesh(Array.ConvertAll(corners, corner => new SolidVertex(corner, -Vector3.UnitZ, Color.White)), [0, 1, 2, 3, 4, 5]);
        var plane = Make("{ SandPlaneGenerator: {} }");
        plane.Add(new FlatMesh { Mesh = mesh });
        var collider = MeshColliderUtils.CreateColliderFromMesh(plane, mesh);

        MeshColliderUtils.UpdateColliderOfMesh(plane, mesh, 1);
        // Depth 1 picks the second triangle alone, which is the one with a corner at 29.
        Assert.Contains(new Vector2(29, 0), Assert.Single(collider.Paths));

        plane.Get<SandPlaneGenerator>()!.generateNow = true;
        Pass(0.1f);
        MeshColliderUtils.UpdateColliderOfMesh(plane, mesh, 0);
        // Once the plane has been generated anew, depth 0 gives two outlines, and the request flag
        // has cleared itself.
        Assert.Equal((2, false), (collider.Paths.Length, plane.Get<SandPlaneGenerator>()!.generateNow));
    }

    /// <summary>
    /// Each row names the one height the line has at that x. The quadratic curve peaks at half of
    /// 200, but with one segment it is a straight line at 0. The cubic gives (3 * 200 + 3 * 200) /
    /// 8 = 150 at its middle. In the relative row 0.75 of 200 is 150, and less half the height that
    /// leaves 50.
    /// </summary>
    [Theory]
    [InlineData("points: [[0, 0], [100, 200], [200, 0]]", 100, 200)]
    [InlineData("points: [[0, 0], [100, 200], [200, 0]], bezierMode: quadratic", 100, 100)]
    [InlineData("points: [[0, 0], [100, 200], [200, 0]], bezierMode: quadratic, bezierSegmentsPerCurve: 1", 100, 0)]
    [InlineData("points: [[0, 0], [0, 200], [200, 200], [200, 0], [300, 0]], bezierMode: cubic", 100, 150)]
    [InlineData("points: [[0, 0.75], [1, 0.75]], relativeSize: true, lineJoins: miter", 100, 50)]
    public void ALineRunsWhereItsSettingsSay(string settings, float x, float y)
    {
        var line = Make($"{{ size: [400, 200], AdditiveUILineRenderer: {{ thickness: 4, {settings} }} }}").Get<AdditiveUILineRenderer>()!;

        // Five heights are probed and exactly one may be covered, so a line that is too thick or
        // in the wrong place fails.
        Assert.Equal([y], new float[] { 0, 50, 100, 150, 200 }.Where(height => line.Covers(new(x, height))));
    }
}
