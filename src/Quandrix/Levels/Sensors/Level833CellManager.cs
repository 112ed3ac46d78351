namespace Quandrix.Levels;

/// <summary>Roll the phone left and the cliff is a level path for Grandma.</summary>
public sealed class Level833CellManager : TiltCellManager
{
    /// <summary>Its last step wins the level.</summary>
    public TransitionGroup finalTransition = null!;

    private bool final;

    protected override void OnFrame()
    {
        if (final || !GyroUtility.IsRolledLeft()) return;

        final = true;
        finalTransition.Begin();
    }
}
