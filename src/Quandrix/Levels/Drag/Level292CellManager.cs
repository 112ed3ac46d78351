namespace Quandrix.Levels;

/// <summary>The music is off until the level is solved.</summary>
public sealed class Level292CellManager : PreparedDropCellManager
{
    protected override void OnStart()
    {
        base.OnStart();
        SettingsManager.Instance.MuteMusicIfPlaying();
    }

    protected override void OnComplete()
    {
        SettingsManager.Instance.UnmuteMusicForLevel();
        base.OnComplete();
    }
}
