namespace Quandrix.Levels;

/// <summary>Every loop comes true for a moment where it was drawn; only the one in the right place stays.</summary>
public sealed class Level309CellManager : DrawCompleteCellManager
{
    private const float GroundHeight = -320;
    private const float FadeInSeconds = 0.5f;

    /// <summary>What a loop turns into. Its transitions play when that happens above the ground.</summary>
    public Template hiddenImage = null!;

    protected override void UpdateCycleInputFailedState()
    {
        base.UpdateCycleInputFailedState();
        if (IsDrawing || !IsLoop) return;

        var copy = hiddenImage.Instantiate(Node);
        copy.Position = DrawLineControllerComponent.GetCenterOfPoints();
        copy.Get<Image>()?.FadeTo(1, FadeInSeconds);
        if (copy.Y > GroundHeight) copy.BeginFirstTransitions();
        copy.Destroy(VerdictSeconds);
    }
}
