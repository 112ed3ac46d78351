/*
 * Collects touch changes as queued actions and runs them in order once per frame, in the input
 * phase. A new finger gets its target and handlers when it goes down, and its later moves and its
 * lift go to those same handlers, wherever it is by then. Handlers hear of a touch before the
 * global listeners do. A lifted finger stays in the list until the next step, so that the rest of
 * the frame can still see it.
 */
namespace Quandrix.Engine.Input;

/// <summary>Turns the host's queued touches into fingers, and tells handlers and global listeners of them.</summary>
internal sealed class TouchScreen : IFrameSystem
{
    private readonly Queue<Action<TouchScreen>> pending = new();

    public Phase Phase => Phase.Input;
    public List<Finger> Fingers { get; } = [];
    public Vector2 PointerPosition { get; private set; }
    public float TapThreshold { get; set; } = 0.2f;
    public Action<Finger>? FingerDown { get; set; }
    public Action<Finger>? FingerUp { get; set; }
    public Action<Finger>? FingerTap { get; set; }
    public Action<Finger>? FingerSwipe { get; set; }
    public Action<float>? WheelTurned { get; set; }

    public void Enqueue(Action<TouchScreen> change) => pending.Enqueue(change);

    /// <summary>
    /// Last positions are set before the queue runs, so a finger's Delta spans all moves of the
    /// frame: from 10 by way of 14 to 20 gives 10. Changes queued by a listener meanwhile still run
    /// in this step.
    /// </summary>
    public void Step()
    {
        Fingers.RemoveAll(static finger => !finger.IsDown);
        foreach (var finger in Fingers) finger.LastPosition = finger.Position;
        while (pending.TryDequeue(out var change)) change(this);
    }

    public void Down(int id, Vector2 position)
    {
        // A finger still down under this id is ended first, so that Find has only one live match.
        Cancel(id);
        var finger = new Finger(id, position);

        // The second finger of a pinch seldom fits on the piece, so it joins the first wherever it lands.
        var partner = Fingers.Find(other => other.IsDown && other.Handlers.Exists(handler => handler is TwoFingerHandler { WantsPartner: true }));
        finger.Target = partner?.Target ?? HitTest.At(position);
        // A partner's other handlers, such as a Drag, do not hear of the second finger.
        finger.Handlers = partner?.Handlers.FindAll(handler => handler is TwoFingerHandler) ?? HitTest.HandlersOf(finger.Target);
        finger.StartedOnControl = finger.Handlers.Exists(handler => handler is Control);
        Fingers.Add(finger);
        PointerPosition = Fingers[0].Position;
        Tell(finger, handler => handler.OnFingerDown(finger));
        Raise(FingerDown, finger);
    }

    public void Move(int id, Vector2 position)
    {
        if (Find(id) is not { } finger || finger.Position == position) return;

        finger.MoveTo(position);
        PointerPosition = Fingers[0].Position;
        Tell(finger, handler => handler.OnFingerMove(finger));
    }

    public void Up(int id)
    {
        if (Find(id) is not { } finger) return;

        finger.Lift();
        Tell(finger, handler => handler.OnFingerUp(finger));
        Raise(FingerUp, finger);
        // With the default threshold, 0.15 seconds over 120 pixels is a swipe, even if claimed;
        // over 40 pixels it is a tap, unless claimed.
        if (finger.IsCancelled || finger.Age > TapThreshold) return;

        if (finger.SwipeVector.Length() >= Touches.SwipeDistance) Raise(FingerSwipe, finger);
        else if (!finger.IsClaimed) Raise(FingerTap, finger);
    }

    public void Wheel(Vector2 position, float notches)
    {
        var target = HitTest.At(position);
        // Over an interface element outside a running ScrollView, the wheel does nothing.
        if (target is null) Raise(WheelTurned, notches);
        else if (target.InParents<ScrollView>() is { IsRunning: true } list) list.Wheel(notches);
    }

    /// <summary>
    /// Lifting removes nothing from the list, so it can be walked meanwhile.
    /// </summary>
    public void CancelAll() => Fingers.ForEach(finger => Cancel(finger.Id));

    private static void Tell(Finger finger, Action<FingerHandler> hook)
    {
        foreach (var handler in finger.Handlers)
        {
            // Asked at each handler's turn, since an earlier one may have stopped it.
            if (handler.IsRunning) Log.Guard(() => hook(handler), handler.Node);
        }
    }

    private static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            // An earlier listener may have destroyed this one.
            if (listener.Target is not Component { IsAlive: false }) Log.Guard(() => listener(value));
        }
    }

    private Finger? Find(int id) => Fingers.Find(finger => finger.Id == id && finger.IsDown);

    private void Cancel(int id)
    {
        if (Find(id) is not { } finger) return;

        // Marked before the lift, so handlers still get OnFingerUp, but no tap or swipe follows.
        finger.IsCancelled = true;
        finger.Claim();
        Up(id);
    }
}
