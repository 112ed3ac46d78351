namespace Quandrix.Engine.Input;

/// <summary>The phone has come to be held in a certain way. The event carries the piece.</summary>
public sealed class Tilt : Component
{
    [Shorthand("on-tilt")]
    public ContentEvent onTilt = new();

    public DeviceOrientation orientation = DeviceOrientation.LandscapeRight;

    private bool wasHeldSo;

    protected internal override void OnFrame()
    {
        if (wasHeldSo == (Sensors.Orientation == orientation)) return;

        wasHeldSo = !wasHeldSo;
        if (wasHeldSo) onTilt.Invoke(Node);
    }
}
