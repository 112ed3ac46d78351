namespace Quandrix.Levels;

/// <summary>The first contact makes the flower answer.</summary>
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
