namespace Quandrix.Engine.Animation;

/// <summary>How a change is spread over its time. Back overshoots at the end; Anticipate winds up at the start.</summary>
public enum Ease { Linear, Smooth, In, Out, InCubic, OutCubic, Sine, Back, Anticipate, Bounce, Elastic }

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the change done at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.Sine => (1 - float.CosPi(t)) / 2,
        Ease.Back => 1 - Ease.Anticipate.At(1 - t),
        Ease.Anticipate => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.Bounce => 1 - (MathF.Abs(float.CosPi(3.5f * t * t)) * MathF.Pow(1 - (t * t), 4)),
        Ease.Elastic => 1 - (float.CosPi(5 * t) * MathF.Pow(1 - t, 4)),
        _ => t,
    };
}
