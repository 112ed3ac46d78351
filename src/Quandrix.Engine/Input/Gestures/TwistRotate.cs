/*
 * Adds the turn of the line between two fingers to the angle of target, or of its own node when
 * target is null.
 */
namespace Quandrix.Engine.Input;

/// <summary>Two fingers turn the piece, or another one in its place.</summary>
public sealed class TwistRotate : TwoFingerHandler
{
    [Shorthand("on-twist")]
    public ContentEvent onTwist = new();

    public Node? target;

    protected internal override FingerUse Use => FingerUse.Twist;

    protected override void OnSpanChanged(float factor, float degrees)
    {
        if (MathF.Abs(degrees) < 1e-3f) return;

        var piece = target ?? Node;
        // A mirrored parent shows angles turning the other way; with no parent the comparison with
        // null is false.
        var isMirrored = piece.Parent?.ToWorld.GetDeterminant() < 0;
        piece.Angle += isMirrored ? -degrees : degrees;
        onTwist.Invoke(degrees);
    }
}
