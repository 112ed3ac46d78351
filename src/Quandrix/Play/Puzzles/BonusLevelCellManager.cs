namespace Quandrix.Play;

/// <summary>A question of a bonus chapter: its first answer is final, unless a second chance is granted.</summary>
public class BonusLevelCellManager : BaseCellManager
{
    public bool isFinalized;

    // Opened by its number alone, it plays like any other level.
    private static bool IsInChapter => GameManager.Instance.IsActiveLevelBonus;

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
        if (!IsInChapter) base.Succeed();
        else if (TryFinalize()) BonusLevelManager.Instance.Success();
    }

    public override void Fail()
    {
        if (!IsInChapter) base.Fail();
        else if (TryFinalize()) BonusLevelManager.Instance.Failure();
    }

    public void SecondChance() => isFinalized = false;

    private bool TryFinalize()
    {
        if (isFinalized || !IsBeingPlayed) return false;

        isFinalized = true;
        return true;
    }
}
