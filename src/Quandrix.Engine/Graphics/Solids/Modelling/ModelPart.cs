namespace Quandrix.Engine.Graphics;

/// <summary>
/// One piece of a model: a box, a ball, a ring or a lathed outline, centred on the origin with its axis along y.
/// It is scaled, turned and moved, in that order.
/// </summary>
public sealed class ModelPart
{
    /// <summary>Width, height and depth.</summary>
    public Vector3? Box;

    /// <summary>Its three diameters.</summary>
    public Vector3? Ball;

    /// <summary>The radius of the ring and that of its tube.</summary>
    public Vector2? Ring;

    /// <summary>Points of (radius, height) that are swung around the axis.</summary>
    public Vector2[] Lathe = [];

    /// <summary>How far from each corner of a box or outline its rounding begins.</summary>
    public float Round;

    /// <summary>Pulls the four quarters apart by that much along x and z, which makes a disc a slab and a ring a frame.</summary>
    public Vector2 Spread;

    /// <summary>Degrees around the axis, beginning at +x and heading for +z.</summary>
    public float Sweep = 360;

    public Vector3 Scale = Vector3.One;
    public Vector3 Turn;
    public Vector3 At;

    /// <summary>That many of it, evenly spaced around the model's y axis.</summary>
    public int Copies = 1;

    /// <summary>Also its mirror image across the model's z = 0.</summary>
    public bool Mirrored;

    /// <summary>One colour, or several that the copies take in turn.</summary>
    public Color[] Color = [Graphics.Color.White];

    public float Gloss = 0.5f;
}
