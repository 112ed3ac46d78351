/*
 * Drives an iterator of waits: the scheduler calls Resume, which advances it until a wait is
 * unfinished, it ends, it is stopped or its owner dies.
 */
namespace Quandrix.Engine.Scheduling;

/// <summary>The handle of work that spans frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private bool stopped;

    internal Routine(IEnumerator<Wait> steps, object? owner)
    {
        this.steps = steps;
        Owner = owner;
    }

    public bool IsRunning => !stopped && Owner is not (Node { IsAlive: false } or Component { IsAlive: false });

    internal object? Owner { get; }

    public void Stop() => stopped = true;

    /// <summary>Runs on for as long as there is nothing to wait for.</summary>
    internal void Resume(bool first = false, bool atEndOfFrame = false)
    {
        try
        {
            // The first pass skips the check because Current holds no wait before MoveNext.
            // Clearing both flags afterwards makes a second end-of-frame wait hold until the next
            // frame's end.
            for (; IsRunning && (first || (steps.Current.IsAtEndOfFrame == atEndOfFrame && steps.Current.IsOver)); first = atEndOfFrame = false)
            {
                if (!steps.MoveNext()) stopped = true;
            }
        }
        catch (Exception error)
        {
            stopped = true;
            Log.Exception(error, Owner as Node ?? (Owner as Component)?.Node);
        }
    }
}
