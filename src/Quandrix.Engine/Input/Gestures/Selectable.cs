namespace Quandrix.Engine.Input;

/// <summary>A piece that a finger selects by going down on it. The events carry the finger.</summary>
public sealed class Selectable : FingerHandler
{
    [Shorthand("on-select")]
    public ContentEvent onSelect = new();

    [Shorthand("on-deselect")]
    public ContentEvent onDeselect = new();

    /// <summary>Otherwise it stays selected until <see cref="Deselect"/>.</summary>
    public bool deselectOnUp = true;

    /// <summary>The selecting fingers tap and click nothing.</summary>
    public bool isolateSelectingFingers;

    private Finger? selector;

    public bool IsSelected => selector is not null;

    public void Deselect()
    {
        if (selector is not { } finger) return;

        selector = null;
        onDeselect.Invoke(finger);
    }

    protected internal override void OnFingerDown(Finger finger)
    {
        if (isolateSelectingFingers) finger.Claim();
        selector = finger;
        onSelect.Invoke(finger);
    }

    protected internal override void OnFingerUp(Finger finger)
    {
        if (deselectOnUp && finger == selector) Deselect();
    }

    protected internal override void OnDisable() => selector = null;
}
