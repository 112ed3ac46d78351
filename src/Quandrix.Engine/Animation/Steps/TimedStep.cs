namespace Quandrix.Engine.Animation;

/// <summary>A step that takes time. With <c>in: 0</c> it has happened before the next step runs.</summary>
public abstract class TimedStep(float seconds) : Step
{
    /// <summary>Seconds.</summary>
    public float @in = seconds;

    public Ease? ease;

    /// <summary>How often it plays; without end when negative.</summary>
    public int times = 1;

    /// <summary>Each time, it runs there and back again.</summary>
    public bool yoyo;

    protected virtual Ease? UsualEase => Ease.Smooth;

    /// <summary>Where the changes under way would leave a value, so that relative steps add up exactly however fast they come.</summary>
    protected static T Destination<T>(Node node, string property, Func<T> get, Action<T> set)
    {
        var now = get();
        Runtime.Service<TweenPlayer>().Of(node, property).ForEach(static tween => tween.Complete());
        var end = get();
        set(now);
        return end;
    }

    protected abstract Tween? Begin(Node node, StepContext context);

    protected sealed override void Apply(Node node, StepContext context)
    {
        if (Begin(node, context) is not { } tween) return;

        if ((ease ?? UsualEase) is { } curve) tween.Eased(curve);
        tween.Looped(yoyo ? 2 * times : times, yoyo ? LoopType.Yoyo : LoopType.Restart);
        if (@in <= 0) tween.Complete();
        (context.Payload as Animator)?.Own(tween);
    }
}
