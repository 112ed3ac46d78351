namespace Quandrix.Engine.Animation;

/// <summary>A panel that is switched on and off, easing in and out in real time. Its node is inactive while it is off.</summary>
public sealed class Window : Component
{
    private const string PoseName = nameof(Window);

    /// <summary>The part that pops while the whole fades: the child named "card" unless set, or else the whole.</summary>
    public Node? card;

    /// <summary>The scale that the card grows from; 1 only fades.</summary>
    public float from = 0.85f;

    public float seconds = 0.25f;
    public ContentEvent onTurnOn = new();
    public ContentEvent onTurnOff = new();

    private bool closing;

    public bool On
    {
        get => Node.Active && !closing;
        set
        {
            if (value) TurnOn();
            else TurnOff();
        }
    }

    public void TurnOn()
    {
        if (On) return;

        closing = false;
        if (Node.IsActiveInScene) OnEnable();
        Node.Active = true;
        onTurnOn.Invoke();
    }

    public void TurnOff()
    {
        if (!On) return;

        closing = true;
        if (Node.IsActiveInScene) Animate(seconds * 0.6f, t => 1 - t, Ease.Out).Then(Close);
        else Close();
        onTurnOff.Invoke();
    }

    public void Toggle() => On = !On;

    protected internal override void OnEnable()
    {
        // Something above it may have turned it off while both were being shown again.
        if (closing) Close();
        else Animate(seconds, t => t, Ease.Back);
    }

    protected internal override void OnDisable()
    {
        Node.StopTweens(PoseName);
        if (closing) Close();
    }

    private void Close()
    {
        closing = false;
        Node.Active = false;
    }

    private Tween Animate(float duration, Func<float, float> openness, Ease growth)
    {
        var popping = card ?? Node.Children.FirstOrDefault(child => child.Name.Equals("card", StringComparison.OrdinalIgnoreCase)) ?? Node;
        popping.Strike(nameof(card), duration, t => Pose.Scaled(float.Lerp(from, 1, growth.At(openness(t))))).InRealTime();
        return Node.Strike(PoseName, duration, t => new(Dim: 1 - Ease.Out.At(openness(t)))).InRealTime();
    }
}
