namespace Quandrix.Engine.Animation;

/// <summary>Short flourishes that leave a node exactly as it was. They are poses, so they mix with moves, drags and each other.</summary>
public static class Reactions
{
    private const string Presence = "Presence";

    /// <summary>Rocks from side to side.</summary>
    public static Tween Wobble(this Node node, float amount = 1, float seconds = 0.55f) =>
        node.Strike(nameof(Wobble), seconds, t => new(Angle: 13 * amount * Swings(t, 2.5f)));

    /// <summary>Shakes sideways, like something locked.</summary>
    public static Tween Rattle(this Node node, float amount = 1, float seconds = 0.4f) =>
        node.Strike(nameof(Rattle), seconds, t => new(new(0.06f * amount * node.Reach() * Swings(t, 4), 0)));

    public static Tween Hop(this Node node, float amount = 1, float seconds = 0.38f) =>
        node.Strike(nameof(Hop), seconds, t => new(new(0, amount * node.Reach() * t * (1 - t)), Stretch: new Vector2(-0.05f, 0.07f) * float.SinPi(2 * t)));

    public static Tween Pulse(this Node node, float amount = 1, float seconds = 0.32f) =>
        node.Strike(nameof(Pulse), seconds, t => Pose.Scaled(1 + (0.15f * amount * float.SinPi(t))));

    /// <summary>Gives like jelly, with its feet staying on the ground.</summary>
    public static Tween Squash(this Node node, float amount = 1, float seconds = 0.45f) => node.Strike(nameof(Squash), seconds, t =>
    {
        var give = 0.24f * amount * Swings(t, 1.5f);
        return new(Angles.Rotate(new(0, give * node.Rect.Min.Y * node.Scale.Y), node.Angle), Stretch: new(0.7f * give, -give));
    });

    public static Tween Nod(this Node node, float amount = 1, float seconds = 0.55f) => node.Strike(nameof(Nod), seconds, t =>
    {
        var dip = amount * (1 - float.CosPi(4 * t)) / 2;
        return new(new(0, -0.05f * node.Reach() * dip), -4 * dip);
    });

    /// <summary>Whole turns, clockwise when positive.</summary>
    public static Tween Spin(this Node node, float turns = 1, float seconds = 0.6f) =>
        node.Strike(nameof(Spin), seconds, t => new(Angle: -360 * turns * Ease.Smooth.At(t)));

    /// <summary>Shows the node with a pop.</summary>
    public static Tween Appear(this Node node, float seconds = 0.35f)
    {
        node.SetShown(true);
        return node.Strike(Presence, seconds, t => Pose.Scaled(Ease.Back.At(t)));
    }

    /// <summary>Shrinks and fades the node, then hides it; shown again, it is as it was.</summary>
    public static Tween Vanish(this Node node, float seconds = 0.25f) =>
        node.Strike(Presence, seconds, t => Pose.Scaled(1 - (0.8f * Ease.Anticipate.At(t))) with { Dim = t * t }).Then(() => node.Active = false);

    /// <summary>Shows or hides at once, overruling an appearance or a vanishing that is under way.</summary>
    public static void SetShown(this Node node, bool shown)
    {
        node.StopTweens(Presence);
        node.Active = shown;
    }

    /// <summary>Plays a named pose from its start and takes it away at the end.</summary>
    public static Tween Strike(this Node node, string name, float seconds, Func<float, Pose> poseAt)
    {
        node.StopTweens(name);
        node.SetPose(name, poseAt(0));
        return new Tween(node, name, seconds, () => t => node.SetPose(name, poseAt(t))).Eased(Ease.Linear).Finally(() => node.SetPose(name, default));
    }

    /// <summary>The length, in its parent's units, that a node's flourishes are in proportion to.</summary>
    internal static float Reach(this Node node)
    {
        const float Most = 320;
        var size = Vector2.Abs(node.Size * node.Scale);
        if (size != Vector2.Zero) return Math.Min(Most, Math.Max(size.X, size.Y));

        return node.Children.Count == 0 ? 0 : node.Children.Max(Reach) * MathF.Abs(node.Scale.Y);
    }

    private static float Swings(float t, float count) => float.SinPi(2 * count * t) * (1 - t);
}
