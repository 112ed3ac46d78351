namespace Quandrix.Levels;

/// <summary>The threes on Grandma's cake are halves of eights. Until both are whole, every answer is wrong.</summary>
public sealed class Level257CellManager : MergeProofCellManager
{
    public override void NextStepWithValues(string[] values)
    {
        if (!IsProven) Fail();
        else if (CountStep()) base.NextStepWithValues(values);
    }
}
