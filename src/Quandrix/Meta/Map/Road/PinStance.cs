namespace Quandrix.Meta;

/// <summary>
/// How the character's pin stands by its button: upright above it, or leaning aside, its point still on the button, where
/// upright it would hide a neighbouring button or one of the characters by the road. Measured in map units.
/// </summary>
public readonly record struct PinStance(Vector2 Offset, float Angle)
{
    public const float Height = 4;

    /// <summary>How far the road's widest button or character reaches from its centre.</summary>
    public const float ObstacleRadius = 2.35f;

    // The pin's head, as a circle around its middle.
    private const float HeadRadius = 2.7f;
    private static readonly Vector2 headCentre = new(0.25f, -0.5f);
    private static readonly float[] leans = [0, 35, -35, 60, -60, 90, -90];

    /// <summary>The first lean that hides none of the obstacles' centres, or else the one that hides least.</summary>
    public static PinStance By(Vector2 button, IEnumerable<Vector2> obstacles, float halfWidth)
    {
        var near = obstacles.Where(other => Vector2.Distance(other, button) < 4 * Height).ToList();
        return leans.Select(angle => new PinStance(Angles.Rotate(new(0, Height), angle), angle)).MinBy(stance => stance.Hides(button, near, halfWidth));
    }

    /// <summary>How deep the pin's head reaches into what it would hide, 0 when into nothing.</summary>
    private float Hides(Vector2 button, List<Vector2> obstacles, float halfWidth)
    {
        var head = button + Offset + Angles.Rotate(headCentre, Angle);
        var edge = MathF.Max(0, MathF.Abs(head.X) + HeadRadius - halfWidth);
        return obstacles.Aggregate(edge, (deepest, other) => MathF.Max(deepest, HeadRadius + ObstacleRadius - Vector2.Distance(head, other)));
    }
}
