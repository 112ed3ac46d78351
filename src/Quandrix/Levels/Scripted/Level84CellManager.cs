namespace Quandrix.Levels;

/// <summary>The muddy pond clears only when nobody has touched the screen for a while.</summary>
public sealed class Level84CellManager : BaseCellManager
{
    private const float StillSeconds = 8;

    public Node? effectedObjects;
    public float timer = StillSeconds;
    public bool success;

    public void GameSuccess() => Succeed();

    protected override void OnFrame()
    {
        if (success) return;

        if (Touches.Fingers.Count > 0) timer = StillSeconds;
        timer -= Clock.Delta;
        if (timer >= 0) return;

        success = true;
        effectedObjects.BeginTransitions();
        Log.Info("SUCCESSSSSSSSSSSSSSSSSS");
    }
}
