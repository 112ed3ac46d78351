namespace Quandrix.Levels;

/// <summary>The knife tries each thing on the table once; the boot is the cake, and its transitions end the level.</summary>
public sealed class Level343CellManager : BaseCellManager
{
    public override void NextStepWithInteraction(Node[] gos)
    {
        if (!IsCounting || gos is not [_, var target]) return;

        target.Freeze();
        target.BeginFirstTransitions();
    }
}
