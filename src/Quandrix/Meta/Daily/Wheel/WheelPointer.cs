namespace Quandrix.Meta;

/// <summary>The flap at the top of the wheel, which each passing peg flicks aside.</summary>
public sealed class WheelPointer : Component
{
    public Node wheel = null!;
    public int slices = 8;
    public ContentEvent onPeg = new();

    private int slice;

    protected override void OnFrame()
    {
        var under = (int)MathF.Round(wheel.Angle * slices / 360);
        if (under == slice) return;

        slice = under;
        Node.Strike(nameof(WheelPointer), 0.22f, t => new(Angle: 24 * (1 - t) * (1 - t)));
        onPeg.Invoke();
    }
}
