/*
 * Keeps toys liftable and tells where to lift them. A timer started in OnStart runs KeepInReach,
 * which drops strays onto the table again and pushes away a toy that covers another. The projector
 * searches rings of points around a toy for one that picks it, using the same ItemAt cast as the
 * player's finger, so both agree on what is on top.
 */
namespace Quandrix.Levels;

// Every toy stays where a finger can lift it: on the table, and not under another.
public sealed partial class TableTopPairingGameController : IScreenProjector
{
    private const float TidyingInterval = 0.4f;
    private const float Nudge = 5;

    Vector2? IScreenProjector.Project(Node piece) =>
        tableTopObjectInstances.ContainsValue(piece) && Node.InParents<RawImage>() is { } panel
            ? GripsOn(piece).Select(panel.ViewportToScreen).Where(point => !Touches.IsOverInterface(point)).Cast<Vector2?>().FirstOrDefault()
            : null;

    /// <summary>
    /// Carried and held toys have constraints set, so they don't count as still and tidying leaves
    /// them alone.
    /// </summary>
    private static bool LiesStill(Node item) => BodyOf(item) is { Constraints: Constraints3D.None } body && body.Velocity.Length() < 1;

    /// <summary>Points of the viewport where a finger lifts that toy and not one that leans over it, from its middle outwards.</summary>
    private IEnumerable<Vector2> GripsOn(Node item) =>
        from ring in Enumerable.Range(0, 7)
        from angle in Enumerable.Range(0, ring == 0 ? 1 : 12)
        let point = cameraComponent.WorldToViewport(item.WorldPosition3D + new Vector3(Angles.Rotate(new(ring * 0.3f, 0), angle * 30), 0))
        where IsObjectInsideLimits((point - new Vector2(0.5f)) * 2 * ViewportLimits, 1) && ItemAt(point) == item
        select point;

    private void KeepInReach()
    {
        foreach (var item in tableTopObjectInstances.Values.Where(static item => item.Active))
        {
            // Depth grows downwards, so with the table at 15 a toy beyond 17 has fallen through
            // it.
            if (!IsObjectInsideLimits(item.Position, 1) || item.Z > TablePosition.X + 2) DropAnew(item);
            else if (LiesStill(item)) Uncover(item);
        }
    }

    private void DropAnew(Node item)
    {
        item.Position3D = RandomPlace() with { Z = LiftPositionIndicator.Z };
        BodyOf(item).Velocity = Vector3.Zero;
    }

    private void Uncover(Node item)
    {
        // The cast is far thinner than a finger's, so only a toy right over the middle counts as a
        // cover.
        var top = ItemAt(cameraComponent.ViewportOf(item), radius: 0.05f);
        if (top is null || top == item || !LiesStill(top)) return;

        // Negative z leads away from the table: the cover hops up at 5 and sideways at 5 in a
        // random direction.
        BodyOf(top).Velocity = new(Angles.Rotate(new(Nudge, 0), Dice.Range(0f, 360)), -Nudge);
    }
}
