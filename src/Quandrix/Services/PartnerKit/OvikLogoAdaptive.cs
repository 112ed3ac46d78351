/*
 * Trims the node's height at start, by an amount chosen from the screen's height-to-width ratio.
 */
namespace Quandrix.Services;

/// <summary>Shortens the login scene's logo on tall screens.</summary>
public sealed class OvikLogoAdaptive : Component
{
    public Node FirstIn = null!;

    public float GetScreenScale() => Screen.Size.Y / Screen.Size.X;

    public void ActivateFirstIn() => FirstIn.Active = true;

    /// <summary>
    /// Each call subtracts again from the current size, so it must run once.
    /// </summary>
    public void SetLogo()
    {
        var ratio = GetScreenScale();
        // A ratio of 2.2 takes off 300; 1.995 falls to the tolerance below and takes off 200; 1.78
        // changes nothing.
        if (ratio > 2) Node.Size -= new Vector2(0, 300);
        else if (Math.Abs(ratio - 2) < 0.01f) Node.Size -= new Vector2(0, 200);
    }

    protected override void OnStart() => SetLogo();
}
