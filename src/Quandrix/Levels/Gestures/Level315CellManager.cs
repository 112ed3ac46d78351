/*
 * Waits until the player touches the target, is turned close to 270 degrees and is scaled above 3,
 * all in the same frame. EnterTarget and ExitTarget keep the contact flag, and OnFrame tests it
 * with the rest.
 */
namespace Quandrix.Levels;

/// <summary>Turn and enlarge a comb until it closes the gap in a fence.</summary>
public sealed class Level315CellManager : BaseCellManager
{
    private const float FittingAngle = 270;
    private const float SettleSeconds = 1;

    public bool onTarget;
    public Node player = null!;
    public Node target = null!;
    public bool success;

    public void EnterTarget()
    {
        onTarget = true;
        Log.Info("On Target");
    }

    public void ExitTarget()
    {
        onTarget = false;
        Log.Info("Off Target");
    }

    protected override void OnFrame()
    {
        if (!success && onTarget && player.IsTurnedTo(FittingAngle, within: 10) && player.Scale.X > 3) Success();
    }

    private void Success()
    {
        // Set first, so that OnFrame cannot start the ending again while the piece settles.
        success = true;
        // The gestures are switched off so that they do not work against the three animations
        // below.
        player.Get<TwistRotate>()?.Enabled = false;
        player.Get<Drag>()?.Interactable = false;
        player.Get<PinchScale>()?.Enabled = false;

        player.TurnBy(Angles.Between(player.Angle, FittingAngle), SettleSeconds).Eased(Ease.Smooth);
        player.ScaleTo(5, SettleSeconds).Eased(Ease.Smooth);
        player.MoveTo(target.Position, SettleSeconds).Eased(Ease.Smooth);
        // Half a second after the piece has settled, 1.5 seconds in all.
        After(SettleSeconds + 0.5f, NextStep);
    }
}
