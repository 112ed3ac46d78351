/*
 * Follows one finger from touch to lift and turns it into a click for the subclass. The finger
 * that lands first becomes the presser, and others are ignored until it is released. Moves only
 * update the pressed look; the lift decides whether OnClicked runs.
 */
namespace Quandrix.Engine.Interface;

/// <summary>Something of the interface that is pressed and then let go. It stops fingers also while it is not interactable.</summary>
public abstract class Control : FingerHandler
{
    public AudioClip? sound;

    /// <summary>How large it looks while pressed.</summary>
    public float pressedScale = 0.94f;

    /// <summary>How far it sinks while pressed.</summary>
    public float pressedDepth = 5;

    private Finger? presser;

    public bool Interactable
    {
        get;
        set
        {
            // Turning it off in mid-press forgets the finger, so lifting that finger later does
            // not click.
            if (Show(ref field, value) && !value) Release();
        }
    } = true;

    public bool IsPressed { get; private set; }

    protected abstract void OnClicked();

    protected internal override void OnFingerDown(Finger finger)
    {
        if (!Interactable || presser is not null) return;

        presser = finger;
        ShowPressed(true);
    }

    protected internal override void OnFingerMove(Finger finger)
    {
        if (finger == presser) ShowPressed(StillPresses(finger));
    }

    protected internal override void OnFingerUp(Finger finger)
    {
        if (finger != presser) return;

        var isClick = StillPresses(finger) && !HitTest.IsCovered(Node, finger.Position);
        // Released before the click, so that OnClicked already finds the control unpressed.
        Release();
        if (isClick) Click();
    }

    internal void Click()
    {
        SoundStep.Play(sound);
        OnClicked();
    }

    protected internal override void OnDisable() => Release();

    /// <summary>
    /// A claimed finger, such as one that scrolls a view, no longer presses. Below the slop it
    /// presses even when it has slipped off the node.
    /// </summary>
    private bool StillPresses(Finger finger) =>
        !finger.IsClaimed && (finger.Travel < Touches.Slop || Node.Subtree().Exists(part => part.Contains(finger.Position)));

    private void Release()
    {
        presser = null;
        ShowPressed(false);
    }

    private void ShowPressed(bool pressed)
    {
        if (IsPressed == pressed) return;

        IsPressed = pressed;
        Node.SetPose(nameof(Control), pressed ? Pose.Scaled(pressedScale) with { Offset = new(0, -pressedDepth) } : default);
    }
}
