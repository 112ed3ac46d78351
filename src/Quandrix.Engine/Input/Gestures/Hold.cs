namespace Quandrix.Engine.Input;

/// <summary>A finger rested on the piece for long enough. That finger then makes no tap.</summary>
public sealed class Hold : FingerHandler
{
    [Shorthand("on-hold")]
    public ContentEvent onHold = new();

    [Shorthand("hold-for")]
    public float duration = 1;

    private Finger? holder;

    protected internal override void OnFingerDown(Finger finger) => holder = finger;

    protected internal override void OnDisable() => holder = null;

    protected internal override void OnFrame()
    {
        if (holder is not { IsDown: true, IsClaimed: false, Travel: < Touches.SwipeDistance } || holder.Age < duration) return;

        holder.Claim();
        onHold.Invoke(Node);
    }
}
