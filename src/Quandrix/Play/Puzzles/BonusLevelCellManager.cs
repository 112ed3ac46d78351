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

    public void SecondChance() => isFinalized = false;

    protected override void ReportSuccess()
    {
        if (!IsInChapter) base.ReportSuccess();
        else if (TryFinalize()) BonusLevelManager.Instance.Success();
    }

    protected override void ReportFailure()
    {
        if (!IsInChapter) base.ReportFailure();
        else if (TryFinalize()) BonusLevelManager.Instance.Failure();
    }

    private bool TryFinalize()
    {
        if (isFinalized) return false;

        isFinalized = true;
        return true;
    }
}
