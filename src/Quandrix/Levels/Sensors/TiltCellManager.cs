namespace Quandrix.Levels;

/// <summary>A level that measures the phone's roll from how it is held when the level starts.</summary>
public abstract class TiltCellManager : BaseCellManager
{
    protected override void OnStart()
    {
        base.OnStart();
        GyroUtility.ResetRotation();
    }
}
