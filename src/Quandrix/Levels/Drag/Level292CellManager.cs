namespace Quandrix.Levels;

/// <summary>The music stays off until the birds sit on the wires as notes.</summary>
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
