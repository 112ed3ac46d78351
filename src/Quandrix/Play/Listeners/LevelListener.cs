namespace Quandrix.Play;

/// <summary>A component on a level's piece that reports to the level's script.</summary>
public abstract class LevelListener : Component
{
    /// <summary>The script on this piece or above it, unless content names another.</summary>
    public BaseCellManager cellManager
    {
        get => field ??= Node.InParents<BaseCellManager>() ?? throw new InvalidOperationException($"{Node.Path} has no level script to report to.");
        set;
    }
}
