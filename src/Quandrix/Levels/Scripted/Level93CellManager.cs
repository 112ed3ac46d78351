namespace Quandrix.Levels;

/// <summary>Throw down your own hat, and the monkeys copy you.</summary>
public sealed class Level93CellManager : BaseCellManager
{
    public float finalTranstionStartTime = 3;

    public override void NextStep() => SucceedAfter(finalTranstionStartTime);

    public void BeginTransitions() { }
}
