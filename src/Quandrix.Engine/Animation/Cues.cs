namespace Quandrix.Engine.Animation;

/// <summary>Binds steps to what happens to a node: starting, being shown, touching another piece, time passing.</summary>
public sealed class Cues : Component
{
    [Shorthand("on-start")]
    public ContentEvent onStart = new();

    [Shorthand("on-show")]
    public ContentEvent onShow = new();

    [Shorthand("on-contact")]
    public ContentEvent onContact = new();

    [Shorthand("on-part")]
    public ContentEvent onPart = new();

    /// <summary>Seconds between two runs of <see cref="onBeat"/> while the node is shown; the first is at once.</summary>
    [Shorthand("every")]
    public float every;

    [Shorthand("on-beat")]
    public ContentEvent onBeat = new();

    private Routine? beat;

    protected internal override void OnStart() => onStart.Invoke();

    protected internal override void OnEnable()
    {
        onShow.Invoke();
        if (every > 0) beat = Every(0, every, () => onBeat.Invoke());
    }

    protected internal override void OnDisable() => beat?.Stop();

    protected internal override void OnContactBegin(Node other) => onContact.Invoke(other);

    protected internal override void OnContactEnd(Node other) => onPart.Invoke(other);
}
