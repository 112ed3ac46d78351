namespace Quandrix.Play;

/// <summary>Beside a script that wins at once: a moment of celebration in the scene before the success mark.</summary>
public sealed class PayOff : Component
{
    [Shorthand("on-win")]
    public ContentEvent onWin = new();

    public float seconds = 1.1f;

    public bool HasBegun { get; private set; }

    public void Begin(Action then)
    {
        if (HasBegun) return;

        HasBegun = true;
        LockStep.Lock(Node);
        onWin.Invoke();
        After(seconds, then);
    }
}
