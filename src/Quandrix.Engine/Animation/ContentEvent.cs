namespace Quandrix.Engine.Animation;

/// <summary>An event that content binds to a list of steps, and that code can listen to as well.</summary>
public sealed class ContentEvent
{
    private readonly Node? subject;
    private readonly Step[] steps = [];

    public ContentEvent()
    {
    }

    public ContentEvent(Node subject, Step[] steps)
    {
        this.subject = subject;
        this.steps = steps;
    }

    public event Action<object?>? Raised;

    public bool IsBound => steps.Length > 0 || Raised is not null;

    public void Listen(Action listener) => Raised += _ => listener();

    /// <summary>Runs the steps up to the first wait before it returns; the routine of the rest ends with the node they are written on.</summary>
    public Routine? Invoke(object? payload = null)
    {
        Raised?.Invoke(payload);
        return subject is null || steps.Length == 0 ? null : Scheduler.Run(Play(new(subject, payload)), subject);
    }

    private IEnumerator<Wait> Play(StepContext context)
    {
        foreach (var step in steps)
        {
            step.Run(context);
            if (step.Pause > 0) yield return Wait.Seconds(step.Pause);
        }
    }
}
