namespace Quandrix.Engine.Animation;

/// <summary>What a repeating tween does at the end of a lap: begin again, run back, or add the same change once more.</summary>
public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It plays by itself from the next animation step, reads its starting value only then, and ends
/// with its node. When it begins it takes over from any other tween of the same property of that node.
/// </summary>
public class Tween
{
    // Sums of frame lengths are not exact; without this a tween of whole frames could take one more.
    private protected const double Tolerance = 1e-4;

    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Action? ended;
    private Ease ease = Ease.Out;
    private LoopType loopType;
    private int laps = 1;
    private float delay;
    private double elapsed;
    private bool realTime;
    private bool over;

    /// <param name="begin">Called when the tween begins; answers the action that shows a share of the change.</param>
    public Tween(Node? node, string? property, float seconds, Func<Action<float>> begin)
    {
        Node = node;
        Property = property;
        Duration = Math.Max(0, seconds);
        this.begin = begin;
        Runtime.Service<TweenPlayer>().Add(this);
    }

    /// <summary>The length of one lap in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsRunning => !over && Node is not { IsAlive: false };

    public bool IsPaused { get; private set; }

    /// <summary>What a routine yields to wait for the end.</summary>
    public Wait Done => Wait.Until(() => !IsRunning);

    internal Node? Node { get; private set; }
    internal string? Property { get; }
    internal bool HasBegun => apply is not null;
    internal bool IsInSequence { get; set; }
    internal double TotalDuration => laps < 0 ? double.PositiveInfinity : delay + ((double)Duration * laps);

    public static Tween Value(float from, float to, float seconds, Action<float> set, Node? owner = null) =>
        new(owner, null, seconds, () => t => set(t == 1 ? to : float.Lerp(from, to, t)));

    /// <summary>A delayed call that ignores the time scale.</summary>
    public static Tween DelayedCall(float seconds, Action action, Node? owner = null) => Value(0, 1, seconds, _ => { }, owner).InRealTime().Then(action);

    public Tween Eased(Ease curve) => With(ease = curve);

    public Tween Delayed(float seconds) => With(delay = seconds);

    public Tween InRealTime() => With(realTime = true);

    /// <summary>Ends with that node.</summary>
    public Tween OwnedBy(Node owner) => With(Node = owner);

    /// <summary>Plays that many laps in all; without end when negative.</summary>
    public Tween Looped(int count = -1, LoopType type = LoopType.Restart) => With((laps, loopType) = (count == 0 ? 1 : count, type));

    /// <summary>Runs there and back; each way is a lap.</summary>
    public Tween Yoyo(int count = -1) => Looped(count, LoopType.Yoyo);

    /// <summary>Called on completion, but not when the tween is killed.</summary>
    public Tween Then(Action action) => With(completed += action);

    /// <summary>Called when the tween completes or is killed.</summary>
    public Tween Finally(Action action) => With(ended += action);

    public Tween Pause() => With(IsPaused = true);

    public Tween Play() => With(IsPaused = false);

    /// <summary>Stops where it is.</summary>
    public virtual void Kill()
    {
        if (over) return;

        over = true;
        ended?.Invoke();
    }

    /// <summary>Jumps to the end; an endless tween just stops.</summary>
    public void Complete()
    {
        if (laps < 0) Kill();
        else Seek(TotalDuration);
    }

    internal void Advance()
    {
        if (!IsPaused) Seek(elapsed += realTime ? Clock.RealDelta : Clock.Delta);
    }

    /// <summary>Shows the state at a time since its making.</summary>
    internal void Seek(double time)
    {
        if (!IsRunning || time + Tolerance < delay) return;

        if (apply is null)
        {
            if (Property is not null) Runtime.Service<TweenPlayer>().Replace(this);
            apply = begin();
        }

        var finished = time + Tolerance >= TotalDuration;
        var progress = Duration > 0 ? Math.Max(0, time - delay) / Duration : 0;
        var lap = finished ? laps - 1 : (int)progress;
        Show(lap, finished ? 1 : (float)(progress - lap));
        if (!finished || !IsRunning) return;

        Kill();
        completed?.Invoke();
    }

    /// <summary>Makes a completed tween ready for another lap of its sequence, from the same starting value.</summary>
    internal virtual void Rewind() => over = false;

    private protected virtual void Show(int lap, float share) => apply!(loopType switch
    {
        LoopType.Yoyo when lap % 2 == 1 => ease.At(1 - share),
        LoopType.Incremental => lap + ease.At(share),
        _ => ease.At(share),
    });

    private Tween With<T>(T change) => this;
}
