namespace Quandrix.Engine.Scheduling;

/// <summary>Steps resumable routines. One that has an owner ends when the owner is destroyed, not when it is hidden.</summary>
public sealed class Scheduler : IFrameSystem
{
    private readonly List<Routine> routines = [];

    public Scheduler() => Runtime.Service<FrameEnd>();

    Phase IFrameSystem.Phase => Phase.Frame;

    /// <summary>Starts a routine; its first step runs before this returns.</summary>
    public static Routine Run(IEnumerator<Wait> routine, Node? owner = null) => Start(routine, owner);

    public static Routine Run(IEnumerator<Wait> routine, Component owner) => Start(routine, owner);

    public static Routine After(float seconds, Action action, Node? owner = null) => Run(Delayed(Wait.Seconds(seconds), action), owner);

    /// <summary>A delayed call that ignores the time scale.</summary>
    public static Routine AfterReal(float seconds, Action action, Node? owner = null) => Run(Delayed(Wait.RealSeconds(seconds), action), owner);

    /// <summary>Ends every routine that is owned by the node, by one below it, or by a component of theirs.</summary>
    public static void StopWithin(Node root) => Runtime.Service<Scheduler>().routines
        .FindAll(routine => (routine.Owner as Node ?? (routine.Owner as Component)?.Node)?.IsWithin(root) == true)
        .ForEach(routine => routine.Stop());

    void IFrameSystem.Step()
    {
        ResumeAll(atEndOfFrame: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void StopAll(Component owner) =>
        Runtime.Service<Scheduler>().routines.FindAll(routine => routine.Owner == owner).ForEach(routine => routine.Stop());

    internal static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static IEnumerator<Wait> Repeated(float first, float interval, Action action)
    {
        for (var wait = first; ; wait = interval)
        {
            yield return Wait.Seconds(wait);
            action();
        }
    }

    private static Routine Start(IEnumerator<Wait> steps, object? owner)
    {
        var routine = new Routine(steps, owner);
        routine.Resume(first: true);
        if (routine.IsRunning) Runtime.Service<Scheduler>().routines.Add(routine);
        return routine;
    }

    private void ResumeAll(bool atEndOfFrame)
    {
        for (var i = 0; i < routines.Count; i++) routines[i].Resume(atEndOfFrame: atEndOfFrame);
    }

    private sealed class FrameEnd : IFrameSystem
    {
        public Phase Phase => Phase.End;

        public void Step() => Runtime.Service<Scheduler>().ResumeAll(atEndOfFrame: true);
    }
}
