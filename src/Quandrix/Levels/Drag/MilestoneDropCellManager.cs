namespace Quandrix.Levels;

/// <summary>A level of used-up targets in which something more happens, once, when the count reaches a certain step.</summary>
public abstract class MilestoneDropCellManager : DragTargetCollisionCellManager
{
    /// <summary>True the first time the count is at <paramref name="step"/>; <paramref name="done"/> remembers that it has.</summary>
    protected bool Reaches(int step, ref bool done)
    {
        if (done || stepSize != step) return false;

        done = true;
        return true;
    }
}
