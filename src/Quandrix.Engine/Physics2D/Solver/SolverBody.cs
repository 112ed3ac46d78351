/*
 * Ties one anchor node to one body in the physics world. Before a step, Hold supplies the fixtures
 * and BeforeStep carries over settings and movement from the game; after it, AfterStep writes
 * position and velocity back for a dynamic body. The settings field decides who leads: it is null
 * while the node has no running dynamic Body2D or that one is carried, and then the solver body is
 * kinematic and follows the node.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using SolverType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Quandrix.Engine.Physics2D;

/// <summary>Keeps a node and its counterpart in the solver in step: the solver leads a dynamic body, the node leads any other.</summary>
internal sealed class SolverBody
{
    // A wall that moves further in one frame, in metres or radians, was put there, and must not fling what it meets.
    private const float LongestPush = 1;

    private readonly Node node;
    private readonly Body body;
    private readonly float unitsPerMetre;
    private readonly Dictionary<ColliderProxy, (Part[] Parts, Fixture[] Fixtures)> solids = [];
    /// <summary>
    /// The node's place at the last exchange, in world units and degrees; any difference from it
    /// means that the game moved the node.
    /// </summary>
    private (Vector2 Position, float Angle) seen;
    private Body2D? settings;
    private Body? nail;

    public SolverBody(Node node, World world, float unitsPerMetre)
    {
        this.node = node;
        this.unitsPerMetre = unitsPerMetre;
        seen = (node.WorldPosition, node.WorldAngle);
        body = world.CreateBody((seen.Position / unitsPerMetre).ToSolver(), float.DegreesToRadians(seen.Angle), SolverType.Kinematic);
    }

    public bool IsDynamic => body.BodyType == SolverType.Dynamic;
    public bool IsAwake => IsDynamic && body.Awake;
    public bool IsWanted => settings is not null || solids.Count > 0;

    public void Remove()
    {
        // The nail is a separate body in the world and would stay behind.
        Hinge(false);
        body.World.Remove(body);
    }

    public void Wake() => body.Awake = true;

    /// <summary>Gives the body a solid collider's present parts; true when they are new.</summary>
    public bool Hold(ColliderProxy proxy)
    {
        // Compares the array itself, not its contents, as the proxy makes a new one whenever it
        // rebuilds its parts.
        if (solids.TryGetValue(proxy, out var held) && held.Parts == proxy.Parts) return false;

        // Besides removing old fixtures this marks the settings as changed, so BeforeStep, which
        // runs after Hold, works out the mass anew from the new parts.
        Drop(proxy);
        solids[proxy] = (proxy.Parts, Array.ConvertAll(proxy.Parts, part =>
        {
            var fixture = body.CreateFixture(part);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (proxy, proxy.Collider.Friction, proxy.Collider.Bounce);
            return fixture;
        }));
        return true;
    }

    /// <summary>Takes over what the game changed; true when that may disturb bodies at rest.</summary>
    public bool BeforeStep(Space2D space, float seconds)
    {
        var disturbed = false;
        foreach (var (proxy, _) in solids)
        {
            if (proxy.IsLive && !proxy.Collider.IsTrigger && proxy.Anchor == node && proxy.Space == space) continue;

            Drop(proxy);
            disturbed = true;
        }

        var wanted = node.Get<Body2D>() is { IsRunning: true, IsCarried: false, Type: BodyType.Dynamic } dynamic && Space2D.Of(node) == space ? dynamic : null;
        if (wanted != settings || wanted is { IsChanged: true })
        {
            // A changed setting, such as a velocity, wakes this body alone through Configure; a
            // change of leader wakes the others as well.
            disturbed |= wanted != settings;
            settings = wanted;
            Configure();
        }

        disturbed |= Follow(seconds);
        // The world already applies gravity once, so only the rest is added: a scale of 0.25 adds
        // -0.75 of the weight, and 0 cancels it.
        if (IsAwake && settings!.GravityScale != 1) body.ApplyForce(body.World.Gravity * (body.Mass * (settings.GravityScale - 1)));
        return disturbed;
    }

    public void AfterStep()
    {
        if (settings is null) return;

        if (body.Awake)
        {
            node.WorldPosition = body.Position.FromSolver() * unitsPerMetre;
            node.WorldAngle = float.RadiansToDegrees(body.Rotation);
            // Read back from the node, so that neither the solver's own move nor rounding in the
            // node looks like a move by the game next time.
            seen = (node.WorldPosition, node.WorldAngle);
        }

        settings.Velocity = body.LinearVelocity.FromSolver() * unitsPerMetre;
        settings.AngularVelocity = float.RadiansToDegrees(body.AngularVelocity);
        // Must come last, because assigning the velocities above raises the flag, and the body
        // would be configured and woken every step.
        settings.IsChanged = false;
    }

    private void Drop(ColliderProxy proxy)
    {
        if (solids.Remove(proxy, out var held)) Array.ForEach(held.Fixtures, body.Remove);
        settings?.IsChanged = true;
    }

    private void Configure()
    {
        body.BodyType = settings is null ? SolverType.Kinematic : SolverType.Dynamic;
        Hinge(settings is { Hinged: true });
        if (settings is null) return;

        body.FixedRotation = settings.FreezeRotation;

        // The parts weigh by their area; scaling their inertia along with the mass keeps the body rolling naturally.
        body.ResetMassData();
        // Inertia is measured about the body's origin; taking off the squared distance to the
        // centre of mass leaves the value about that centre. With mass 2, inertia 3 and the centre
        // 1 m away, it is 3 / 2 - 1 = 0.5, and a new mass of 4 then gets 4 * (0.5 + 1) = 6.
        var inertiaPerMass = (body.Inertia / body.Mass) - body.LocalCenter.LengthSquared();
        body.Mass = settings.Mass;
        // Without parts there is next to no inertia to scale, and a frozen body has no use for it.
        if (inertiaPerMass > 1e-6f && !settings.FreezeRotation) body.Inertia = body.Mass * (inertiaPerMass + body.LocalCenter.LengthSquared());

        body.LinearDamping = settings.Drag;
        body.AngularDamping = settings.AngularDrag;
        body.LinearVelocity = (settings.Velocity / unitsPerMetre).ToSolver();
        body.AngularVelocity = settings.FreezeRotation ? 0 : float.DegreesToRadians(settings.AngularVelocity);
        body.Awake = true;
    }

    private void Hinge(bool hinged)
    {
        if (hinged && nail is null)
        {
            // A body made without a type is static, so the joint leaves just turning about this
            // point.
            nail = body.World.CreateBody(body.Position);
            body.World.Add(new RevoluteJoint(nail, body, body.Position, useWorldCoordinates: true));
        }
        else if (!hinged && nail is not null)
        {
            body.World.Remove(nail);
            nail = null;
        }
    }

    private bool Follow(float seconds)
    {
        var now = (Position: node.WorldPosition, Angle: node.WorldAngle);
        var shift = (now.Position - seen.Position) / unitsPerMetre;
        var turn = float.DegreesToRadians(now.Angle - seen.Angle);
        var moved = now != seen;
        // A collider without a Body2D also pushes, since null differs from Static.
        var pushes = !IsDynamic && node.Get<Body2D>()?.Type != BodyType.Static && shift.Length() < LongestPush && MathF.Abs(turn) < LongestPush;
        // A pushing body is put at its old place and given the speed that brings it to the new one
        // within the step: 0.1 m in 0.02 s makes 5 m/s, which the bodies in its way feel. One that
        // moved 3 m is set down at its goal with no speed.
        var (position, angle) = pushes ? seen : now;
        seen = now;
        if (moved) body.SetTransform((position / unitsPerMetre).ToSolver(), float.DegreesToRadians(angle));
        // A dynamic body that the game moved is just set down there and keeps its own velocity.
        if (IsDynamic) return moved;

        body.LinearVelocity = (pushes ? shift / seconds : Vector2.Zero).ToSolver();
        body.AngularVelocity = pushes ? turn / seconds : 0;
        return moved;
    }
}
