namespace Quandrix.Desktop;

/// <summary>Turns passing time into the game's fixed steps.</summary>
internal sealed class StepTimer
{
    private const double Interval = 1.0 / Clock.FramesPerSecond;

    // After a longer stall the game carries on from where it was, in place of racing to catch up.
    private const int MostAtOnce = 8;

    // A display of the same rate would otherwise get none and two steps in turn whenever its frames fall near ours.
    private const double Slack = 0.002;

    private double next;

    public void Restart(double now) => next = now;

    public double SecondsToWait(double now) => Math.Max(0, next - now);

    public int TakeDueSteps(double now)
    {
        var due = (int)Math.Max(0, Math.Floor((now + Slack - next) / Interval) + 1);
        next = due > MostAtOnce ? now + Interval : next + (due * Interval);
        return Math.Min(due, MostAtOnce);
    }
}
