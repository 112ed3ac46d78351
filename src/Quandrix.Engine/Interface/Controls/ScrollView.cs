/*
 * Turns drags, flings and wheel notches into an offset and moves the content by it. Finger and
 * frame callbacks only change the offset and the speed; Place, run by a coroutine at the end of
 * the frame, clamps the offset and positions the content. While a finger scrolls, its movement
 * feeds the speed, which carries on and fades after the lift.
 */
namespace Quandrix.Engine.Interface;

/// <summary>A window on content that is larger than it, moved by dragging, flinging or the wheel. A mask on the node does the clipping.</summary>
public sealed class ScrollView : FingerHandler
{
    /// <summary>The child that moves; the first one when not set.</summary>
    public Node? content;

    public bool horizontal;
    public bool vertical = true;

    private const float UnitsPerNotch = 140;
    private const float SpeedKeptPerFrame = 0.94f;
    private const float RestingSpeed = 0.3f;

    private Finger? holder;
    private Vector2 followed;
    private Vector2 speed;
    private bool isScrolling;

    // Counted from the top left, so that the view keeps its place while a layout grows the content.
    private Vector2 offset;
    /// <summary>
    /// Held until Place can turn it into an offset, since the range may still change with the
    /// layout.
    /// </summary>
    private float? wantedVertical;

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => wantedVertical ?? (Range.Y > 0 ? 1 - (offset.Y / Range.Y) : 1);
        set => (wantedVertical, speed) = (Math.Clamp(value, 0, 1), Vector2.Zero);
    }

    protected internal override FingerUse Use => FingerUse.Slide;

    private Node? Content => content ?? Node.Children.FirstOrDefault();
    private Vector2 Range => Content is { } moved ? Vector2.Max((moved.Size * moved.Scale) - Node.Size, Vector2.Zero) : Vector2.Zero;

    /// <summary>
    /// The fading steps add up to about one notch: 140 * 0.06 = 8.4 at first, and 8.4 / (1 - 0.94)
    /// = 140.
    /// </summary>
    internal void Wheel(float notches) => speed += new Vector2(vertical ? 0 : -notches, vertical ? -notches : 0) * UnitsPerNotch * (1 - SpeedKeptPerFrame);

    protected internal override void OnFingerDown(Finger finger)
    {
        if (holder is null) (holder, followed, speed) = (finger, finger.Position, Vector2.Zero);
    }

    protected internal override void OnFingerMove(Finger finger)
    {
        if (finger != holder || finger.Travel < Touches.Slop || Range == Vector2.Zero) return;

        // Claiming the finger keeps a control under it from clicking when it lifts.
        finger.Claim();
        isScrolling = true;
        offset += Scrolled(followed, finger.Position);
        followed = finger.Position;
    }

    protected internal override void OnFingerUp(Finger finger)
    {
        if (finger == holder) (holder, isScrolling) = (null, false);
    }

    protected internal override void OnDisable() => (holder, isScrolling, speed) = (null, false, Vector2.Zero);

    protected internal override void OnFrame()
    {
        if (holder is not null)
        {
            // Averaging lets the speed die down if the finger rests before lifting: 20, 10, 5.
            if (isScrolling) speed = Vector2.Lerp(speed, Scrolled(holder.LastPosition, holder.Position), 0.5f);
            return;
        }

        offset += speed;
        speed = speed.Length() < RestingSpeed ? Vector2.Zero : speed * SpeedKeptPerFrame;
    }

    protected internal override void OnStart() => Run(PlaceAfterLayout());

    /// <summary>
    /// Flips x only: dragging left or up increases the offset.
    /// </summary>
    private Vector2 Scrolled(Vector2 from, Vector2 to) => (Node.WorldToLocal(to) - Node.WorldToLocal(from)) * new Vector2(-1, 1);

    private IEnumerator<Wait> PlaceAfterLayout()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (IsRunning && Content is { } moved) Place(moved);
            yield return Wait.Frame;
        }
    }

    private void Place(Node moved)
    {
        // With a range of 400, a wanted 0.25 gives an offset of 300.
        if (wantedVertical is { } wanted) offset.Y = (1 - wanted) * Range.Y;
        wantedVertical = null;
        offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        // At offset 0 the left edges meet, whatever the content's pivot and scale.
        if (horizontal) moved.X = Node.Rect.Min.X - (moved.Rect.Min.X * moved.Scale.X) - offset.X;
        if (vertical) moved.Y = Node.Rect.Max.Y - (moved.Rect.Max.Y * moved.Scale.Y) + offset.Y;
    }
}
