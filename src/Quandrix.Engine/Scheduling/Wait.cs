namespace Quandrix.Engine.Scheduling;

/// <summary>What a routine yields. Every timed wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Sums of frame lengths are not exact; without this a wait of whole frames could take one more.
    private const double Tolerance = 1e-4;

    private readonly double gameTime;
    private readonly double realTime;
    private readonly long frame;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, int frames = 1, Func<bool>? condition = null, bool atEnd = false)
    {
        this.gameTime = Clock.Time + gameTime - Tolerance;
        this.realTime = Clock.RealTime + realTime - Tolerance;
        this.condition = condition;
        frame = Clock.Frame + frames;
        IsAtEndOfFrame = atEnd;
    }

    public static Wait Frame => new(frames: 1);

    /// <summary>Until this frame's layout is done.</summary>
    public static Wait EndOfFrame => new(frames: 0, atEnd: true);

    internal bool IsAtEndOfFrame { get; }
    internal bool IsOver => Clock.Frame >= frame && Clock.Time >= gameTime && Clock.RealTime >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(gameTime: seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: seconds);

    /// <summary>No wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(frames: 0, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Starts another routine, without an owner, and waits for its end.</summary>
    public static Wait For(IEnumerator<Wait> routine) => For(Scheduler.Run(routine));
}
