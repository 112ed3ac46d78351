namespace Quandrix.Levels;

/// <summary>Each target that is touched is used up and plays its transitions; the content ends the level.</summary>
public sealed class Level343CellManager : BaseCellManager
{
    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is not [_, var target]) return;

        target.Freeze();
        target.BeginFirstTransitions();
    }
}
