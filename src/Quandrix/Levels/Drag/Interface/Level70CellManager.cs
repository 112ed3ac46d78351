/*
 * Lays the wheel over the settings button and ends through Finale once the inherited count is
 * full. Each counted pair plays the sound and starts the piece's first transitions.
 */
namespace Quandrix.Levels;

/// <summary>The settings cog is the ship's missing wheel.</summary>
public sealed class Level70CellManager : DropCountCellManager
{
    public Node wheel = null!;
    public Node? settingsButton;
    public AudioSource wheelSfx = null!;
    public TransitionGroup? useButtonToSolveTransitions;

    protected override void OnStart()
    {
        base.OnStart();
        settingsButton = StandIn.Element(Node, AppConstants.SettingsButton);
        // Without the button the wheel stays where the content put it and gets no tap listener.
        if (settingsButton is null) return;

        StandIn.Replace(settingsButton, wheel);
        StandIn.HearTaps(wheel, useButtonToSolveTransitions);
    }

    protected override void OnDrop(Node piece, Node target)
    {
        wheelSfx.Play();
        piece.Freeze<Collider2D>();
        piece.BeginFirstTransitions();
    }

    protected override void OnComplete() => Finale(0, null, 3);
}
