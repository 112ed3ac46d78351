namespace Quandrix.Engine.Input;

/// <summary>Two fingers resize the piece, or another one in its place.</summary>
public sealed class PinchScale : TwoFingerHandler
{
    public ContentEvent onPinch = new();

    /// <summary>The limits of the x scale, whatever its sign.</summary>
    public float min = 0.25f;
    public float max = 4;

    public Node? target;

    protected internal override FingerUse Use => FingerUse.Pinch;

    protected override void OnSpanChanged(float factor, float degrees)
    {
        var piece = target ?? Node;
        var size = MathF.Abs(piece.Scale.X);
        if (size == 0 || !IsPinch(factor)) return;

        piece.Scale *= Math.Clamp(size * factor, MathF.Min(min, size), MathF.Max(max, size)) / size;
        onPinch.Invoke(factor);
    }
}
