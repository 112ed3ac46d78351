namespace Quandrix.Levels;

/// <summary>A black hole grows by swallowing things from the smallest up, and at last the question itself.</summary>
public sealed class Level27CellManager : ProvenAnswerCellManager
{
    public Node scaleObject = null!;
    public AudioSource? fallSfxSource;

    /// <summary>Its scale after each accepted drop.</summary>
    public float[] scaleList = [];

    public Node? player;
    public Node? target;

    /// <summary>The name of the target that is next.</summary>
    public int tempStepSize;

    public bool acceptFinalInput;

    // Kept apart from the step count, which a wrong answer resets: what was swallowed stays swallowed.
    private int drops;

    protected override bool IsProven => tempStepSize == questionStepSize;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (drops >= questionStepSize || gos is not [var piece, var touched]) return;

        (player, target) = (piece, touched);
        if (target.Name != tempStepSize.Digits()) return;

        fallSfxSource?.Play();
        target.Freeze<Collider2D>();
        target.BeginTransitions();
        scaleObject.Scale = new(scaleList[drops++]);
        tempStepSize++;
        stepSize++;
    }

    public Routine C_FinalTransition() => SucceedAfter(3);

    protected override void Reject() => Failure();
}
