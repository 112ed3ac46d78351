namespace Quandrix.Levels;

/// <summary>Put the photo that the booth really took into the giraffe's passport. The content ends the level.</summary>
public sealed class Level285CellManager : SlotCellManager
{
    public TransitionGroup? finalTransition;
    public int answer;
    public int tmpAnswer;

    protected override void OnPlaced(Node piece, Node slot) => tmpAnswer = piece.Number();

    protected override void Judge()
    {
        if (tmpAnswer == answer)
        {
            stepSize = 0;
            After(GlideSeconds, () => finalTransition?.Begin());
            return;
        }

        Failure();
        StartOver(0.5f);
    }

    protected override void ClearAnswer() => tmpAnswer = 0;
}
