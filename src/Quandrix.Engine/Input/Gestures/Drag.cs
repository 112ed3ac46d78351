namespace Quandrix.Engine.Input;

public enum DragAxis { Both, Horizontal, Vertical }

/// <summary>A piece that follows a finger. Its events carry the piece.</summary>
public partial class Drag : FingerHandler
{
    [Shorthand("on-grab")]
    public ContentEvent onGrab = new();

    [Shorthand("on-drag")]
    public ContentEvent onDrag = new();

    [Shorthand("on-drop")]
    public ContentEvent onDrop = new();

    public DragAxis axis;

    /// <summary>The least and greatest position, in the parent's coordinates.</summary>
    public Vector2 min = new(float.NegativeInfinity);
    public Vector2 max = new(float.PositiveInfinity);

    public bool staysOnScreen = true;

    /// <summary>Drawn over its neighbours while held.</summary>
    public bool onTop = true;

    /// <summary>How much larger it looks while held.</summary>
    public float lift = 1.06f;

    public AudioClip? grabSound;
    public AudioClip? dropSound;

    // So much of a piece is always left on the screen to take it by.
    private const float ScreenMargin = 40;

    private Finger? holder;
    private Vector2 followed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value) LetGo();
        }
    } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Where the piece would be if nothing constrained it.</summary>
    public Vector2 DragPosition { get; private set; }

    protected internal override bool TakesFingers => Interactable;
    protected internal override FingerUse Use => FingerUse.Slide;

    /// <summary>Leaves the piece where it is, with no drop event and no way home.</summary>
    public void LetGo()
    {
        holder = null;
        homecoming?.Stop();
        if (!IsDragging) return;

        IsDragging = false;
        Node.DrawsOnTop = false;
        Node.SetPose(nameof(Drag), default);
    }

    /// <summary>The step of each drag event: where the piece goes for an accumulated position.</summary>
    protected virtual Vector2 Constrain(Vector2 dragPosition)
    {
        var wanted = staysOnScreen ? KeptOnScreen(dragPosition) : dragPosition;
        wanted = Vector2.Clamp(wanted, min, max);
        return new(axis == DragAxis.Vertical ? Node.X : wanted.X, axis == DragAxis.Horizontal ? Node.Y : wanted.Y);
    }

    protected internal override void OnFingerDown(Finger finger)
    {
        if (holder is null && Interactable) (holder, followed) = (finger, finger.Position);
    }

    protected internal override void OnFingerMove(Finger finger)
    {
        if (finger != holder) return;

        if (finger.Handlers.Exists(handler => handler is TwoFingerHandler { IsPaired: true }))
        {
            followed = finger.Position;
            return;
        }

        if (!IsDragging && Vector2.Distance(followed, finger.Position) >= Touches.Slop) Grab(finger);
        if (!IsDragging) return;

        DragPosition += InParent(finger.Position) - InParent(followed);
        followed = finger.Position;
        Node.Position = Constrain(DragPosition);
        Space2D.Carry(Node);
        onDrag.Invoke(Node);
    }

    protected internal override void OnFingerUp(Finger finger)
    {
        if (finger != holder) return;

        holder = null;
        if (!IsDragging) return;

        LetGo();
        SoundStep.Play(dropSound);
        if (goHome) ReturnHome();
        onDrop.Invoke(Node);
    }

    protected internal override void OnPhysicsStep()
    {
        if (IsDragging) Space2D.Carry(Node);
    }

    protected internal override void OnDisable() => LetGo();

    private void Grab(Finger finger)
    {
        finger.Claim();
        LeaveHome();
        Node.StopTweens(nameof(Node.Position));
        IsDragging = true;
        DragPosition = Node.Position;
        Node.DrawsOnTop = onTop;
        Node.SetPose(nameof(Drag), Pose.Scaled(lift));
        SoundStep.Play(grabSound);
        onGrab.Invoke(Node);
    }

    private Vector2 InParent(Vector2 screenPoint) => Node.Parent?.WorldToLocal(screenPoint) ?? screenPoint;

    private Vector2 KeptOnScreen(Vector2 position)
    {
        // The middle may leave the screen only where the piece is so large that it fills the screen anyway.
        var overhang = Vector2.Max(Vector2.Abs(Node.Size * Node.WorldScale) - Screen.Size, Vector2.Zero) / 2;
        var toMiddle = Node.WorldCentre - Node.WorldPosition;
        var middle = (Node.Parent?.LocalToWorld(position) ?? position) + toMiddle;

        // A piece that starts beyond the edge must not jump in.
        var least = Vector2.Min(new Vector2(ScreenMargin) - overhang, Node.WorldCentre);
        var greatest = Vector2.Max(Screen.Size - new Vector2(ScreenMargin) + overhang, Node.WorldCentre);
        var kept = Vector2.Clamp(middle, least, greatest);
        return kept == middle ? position : InParent(kept - toMiddle);
    }
}
