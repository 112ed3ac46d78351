namespace Quandrix.Meta;

/// <summary>Hears taps on an interface button that a level has given a collider and made part of its puzzle.</summary>
public sealed class MenuButtonClickListener : Component
{
    public TransitionGroup? clickTranstions;

    private Vector2 touchPos;
    private bool isOverUI;

    public bool OnFingerTap() => isOverUI;

    public void Click() => clickTranstions?.Begin();

    public void Reset() => isOverUI = false;

    public void SetClickTransitions(TransitionGroup? group) => clickTranstions = group;

    protected override void OnFrame()
    {
        var pointer = Touches.PointerPosition;
        if (Touches.PointerWentDown)
        {
            // A tap on a panel that lies over the button is not meant for it.
            isOverUI = !HitTest.IsCovered(Node, pointer) && Space2D.Of(Node).At(pointer).Exists(collider => collider.Node.Get<MenuButtonClickListener>() is not null);
            touchPos = pointer;
        }

        // Two fingers are a pinch, however little they move.
        if (Touches.Fingers.Count > 1) Reset();
        if (!Touches.PointerWentUp) return;

        if (isOverUI && Vector2.Distance(pointer, touchPos) < CameraScrollControl.TapSlop) Click();
        Reset();
    }
}
