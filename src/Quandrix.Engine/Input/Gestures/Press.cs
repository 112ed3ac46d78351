namespace Quandrix.Engine.Input;

/// <summary>Reports the first finger to go down on the piece and the last to leave it.</summary>
public sealed class Press : FingerHandler
{
    [Shorthand("on-press")]
    public ContentEvent onPress = new();

    [Shorthand("on-release")]
    public ContentEvent onRelease = new();

    private readonly HashSet<Finger> fingers = [];

    public bool IsPressed => fingers.Count > 0;

    protected internal override void OnFingerDown(Finger finger)
    {
        if (fingers.Add(finger) && fingers.Count == 1) onPress.Invoke(Node);
    }

    protected internal override void OnFingerUp(Finger finger)
    {
        if (fingers.Remove(finger) && fingers.Count == 0) onRelease.Invoke(Node);
    }

    protected internal override void OnDisable() => fingers.Clear();
}
