namespace Quandrix.Engine.Graphics;

/// <summary>The one light of a solid world. Shadows are worked out within <see cref="Reach"/> of the line through <see cref="Centre"/>.</summary>
public sealed record Sunlight
{
    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; init; } = new(0.35f, -0.45f, 1);

    public Vector3 Centre { get; init; }

    public float Reach { get; init; } = 10;

    /// <summary>About how wide the blurred edge of a shadow is.</summary>
    public float Softness { get; init; } = 0.25f;
}
