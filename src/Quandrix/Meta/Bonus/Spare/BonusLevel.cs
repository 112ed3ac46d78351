namespace Quandrix.Meta;

/// <summary>A bonus question with the player's standing in it. Two are equal when they are the same question.</summary>
public sealed class BonusLevel
{
    public BonusLevelData levelInfo;
    public bool IsFinished;
    public float progress;
    public bool isLocked;

    public override bool Equals(object? obj) => obj is BonusLevel other && levelInfo == other.levelInfo;

    public override int GetHashCode() => levelInfo.GetHashCode();
}

public record struct BonusLevelData(int levelNo, string? templateName, int unlockingRequiredLevel)
{
    public override readonly int GetHashCode() => (((levelNo * 397) ^ (templateName?.GetHashCode() ?? 0)) * 397) ^ unlockingRequiredLevel;
}

public sealed class BonusLevelReward
{
    public int itemId;
    public int itemQuantity;
}
