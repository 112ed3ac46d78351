namespace Quandrix.Levels;

/// <summary>A level whose last step plays one sequence, in real time, and is won when that is over.</summary>
public abstract class SequenceCellManager : BaseCellManager
{
    public Sequence? sequence { get; private set; }

    public override void NextStep()
    {
        if (!CountStep() || sequence is not null) return;

        sequence = new Sequence(Node);
        Compose(sequence);
        sequence.InRealTime().Then(Succeed);
    }

    protected abstract void Compose(Sequence ending);
}
