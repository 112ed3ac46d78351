namespace Quandrix.Engine.Interface;

/// <summary>Lets the back key click the control on its node, as long as a finger could.</summary>
public sealed class BackKey : Component
{
    protected internal override void OnFrame()
    {
        // The key is taken, or one press would also close the popup that the click uncovers.
        if (Keyboard.WentDown(Key.Escape) && Node.Get<Control>() is { Interactable: true } control
            && HitTest.At(Node.WorldCentre) == Node && Keyboard.Take(Key.Escape))
            control.Click();
    }
}
