namespace Quandrix.Levels;

/// <summary>Tea pours upwards, to a hanging bat, once the phone is upside down.</summary>
public sealed class Level814CellManager : TiltCellManager
{
    /// <summary>Its last step wins the level.</summary>
    public TransitionGroup transition = null!;

    private bool final;

    protected override void OnFrame()
    {
        if (final || !GyroUtility.IsRolledUpsideDown()) return;

        final = true;
        transition.Begin();
    }
}
