namespace Quandrix.Play;

/// <summary>A question of a bonus chapter: its first answer is final, unless a second chance is granted.</summary>
public class BonusLevelCellManager : BaseCellManager
{
    public bool isFinalized;

    public override void NextStep()
    {
        if (!isFinalized) base.NextStep();
    }

    public override void Failure()
    {
        if (!isFinalized) base.Failure();
    }

    public override void Succeed()
    {
        // WIRE(bonus): BonusLevelManager.Instance.Success() in place of the base call
        if (TryFinalize()) base.Succeed();
    }

    public override void Fail()
    {
        // WIRE(bonus): BonusLevelManager.Instance.Failure() in place of the base call
        if (TryFinalize()) base.Fail();
    }

    public void SecondChance() => isFinalized = false;

    private bool TryFinalize()
    {
        if (isFinalized || !IsBeingPlayed) return false;

        isFinalized = true;
        return true;
    }
}
