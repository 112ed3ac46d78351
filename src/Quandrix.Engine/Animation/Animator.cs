namespace Quandrix.Engine.Animation;

/// <summary>Named states, each a list of steps, of which one plays at a time. Disabling it stops the motion that its state began.</summary>
public sealed class Animator : Component
{
    [Shorthand("states")]
    public Dictionary<string, ContentEvent> states = [];

    /// <summary>The state that plays whenever the animator is enabled.</summary>
    public string start = "";

    /// <summary>The states that begin again when they are over.</summary>
    public string[] loops = [];

    private readonly HashSet<string> flags = [];
    private readonly List<Tween> tweens = [];
    private Routine? steps;
    private string? pending;

    /// <summary>The state entered last; empty when there is none.</summary>
    public string State { get; private set; } = "";

    private bool IsBusy => steps is { IsRunning: true } || tweens.Exists(static tween => tween.IsRunning);

    /// <summary>Enters a state, at once or as soon as the animator is enabled. A name without a state changes nothing.</summary>
    public void Play(string state)
    {
        if (!states.ContainsKey(state)) return;

        if (IsRunning) Enter(state);
        else pending = state;
    }

    /// <summary>A trigger leads to the state of its name.</summary>
    public void SetTrigger(string name) => Play(name);

    public void ResetTrigger(string name) => pending = pending == name ? null : pending;

    public bool GetBool(string name) => flags.Contains(name);

    /// <summary>Turning a flag on enters the state of its name; turning it off enters "name-off", or else the start.</summary>
    public void SetBool(string name, bool value)
    {
        if (!(value ? flags.Add(name) : flags.Remove(name))) return;

        if (!value && State == name) Enter("");
        ResetTrigger(name);
        Play(value ? name : states.ContainsKey($"{name}-off") ? $"{name}-off" : start);
    }

    internal void Own(Tween tween) => tweens.Add(tween);

    protected internal override void OnEnable()
    {
        // Pieces that the steps name may not be ready while a tree is still being switched on.
        if (HasStarted) OnStart();
    }

    protected internal override void OnStart()
    {
        var first = pending ?? start;
        pending = null;
        if (State == "") Play(first);
    }

    protected internal override void OnFrame()
    {
        if (!IsBusy && loops.Contains(State)) Enter(State);
    }

    protected internal override void OnDisable() => Enter("");

    private void Enter(string state)
    {
        steps?.Stop();
        tweens.ForEach(static tween => tween.Kill());
        tweens.Clear();
        State = state;
        var begun = states.GetValueOrDefault(state)?.Invoke(this);

        // The first steps may already have led on to another state.
        if (State == state) steps = begun;
        else begun?.Stop();
    }
}
