namespace Quandrix.Levels;

/// <summary>Stand the pale king on his head, and the colour comes back to his face.</summary>
public sealed class Level14CellManager : TiltCellManager
{
    /// <summary>Its last step wins the level.</summary>
    public TransitionGroup transition = null!;

    private bool deviceUpsideDown;

    protected override void OnFrame()
    {
        if (deviceUpsideDown || !GyroUtility.IsRolledUpsideDown()) return;

        deviceUpsideDown = true;
        transition.Begin();
    }
}
