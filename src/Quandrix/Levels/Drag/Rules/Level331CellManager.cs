/*
 * The first contact swaps two pieces for a shared copy that shows their pictures, and the second
 * adds the remaining piece. With three steps to count, contacts make the first two and
 * PlayLastStep makes the third once the final transition has had its time.
 */
namespace Quandrix.Levels;

/// <summary>Three raccoons, joined in any order, make one grown-up in a coat. Each is named after its picture in the coat.</summary>
public sealed class Level331CellManager : BaseCellManager
{
    public TransitionGroup finalTransitions = null!;
    public Node finalObjectCopy = null!;
    public Image[] finalObjectCopyImages = [];
    public AudioSource? sfx;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete) return;

        if (gos is [var piece, var target])
        {
            if (stepSize == 0) JoinFirstTwo(piece, target);
            else if (stepSize == 1) JoinLast(piece == finalObjectCopy ? target : piece);
        }

        sfx?.Play();
        CountStep();
        if (IsOneStepLeft) Run(PlayLastStep());
    }

    private void JoinFirstTwo(Node piece, Node target)
    {
        finalObjectCopy.WorldPosition = target.WorldPosition;
        finalObjectCopy.Active = true;
        foreach (var part in new[] { target, piece })
        {
            // The piece's number is used directly as an index, so numbering starts at 0 and must
            // stay below the array's length.
            finalObjectCopyImages[part.Number()].Enabled = true;
            part.Destroy();
        }
    }

    private void JoinLast(Node part)
    {
        foreach (var image in finalObjectCopyImages) image.Enabled = true;
        part.Destroy();
    }

    private IEnumerator<Wait> PlayLastStep()
    {
        yield return Wait.Seconds(0.25f);
        finalTransitions.Begin();
        yield return Wait.Seconds(0.75f);
        NextStep();
    }
}
