namespace Quandrix.Play;

/// <summary>Bring a listening piece and its targets together; each target is used up by the touch.</summary>
public class DragTargetCollisionCellManager : BaseCellManager
{
    public float finalTranstionStartTime = 3;
    public float finalTranstionEndTime = 3;
    public Node? effectedObject;
    public AudioSource? dropSfxSource;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (!IsComplete && gos is [_, var target])
        {
            dropSfxSource?.Play();
            target.Freeze();
            target.BeginFirstTransitions();
        }

        if (CountStep()) C_FinalTransition();
    }

    public void C_FinalTransition() => Finale(finalTranstionStartTime, effectedObject, finalTranstionEndTime);
}
