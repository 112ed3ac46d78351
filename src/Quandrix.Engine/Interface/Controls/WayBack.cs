namespace Quandrix.Engine.Interface;

/// <summary>
/// The screen's own way back, for a back key that nothing in front of it took: it answers after every <see cref="BackKey"/>
/// has had its turn, and only while nothing covers its node.
/// </summary>
public sealed class WayBack : Component
{
    [Shorthand("on-back")]
    public ContentEvent onBack = new();

    protected internal override void OnLateFrame()
    {
        if (Keyboard.WentDown(Key.Escape) && HitTest.At(Node.WorldCentre) == Node && Keyboard.Take(Key.Escape)) onBack.Invoke(Node);
    }
}
