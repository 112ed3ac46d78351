namespace Quandrix.Levels;

/// <summary>Tickle the elephant with the flower, and its sneeze fills the sail.</summary>
public sealed class Level2CellManager : BaseCellManager
{
    public AudioSource flowerSfx = null!;
    public TransitionGroup finalTransitions = null!;

    public override void NextStepWithInteraction(Node[] gos)
    {
        CountStep();
        if (stepSize != 1) return;

        flowerSfx.Play();
        finalTransitions.Begin();
    }
}
