namespace Quandrix.Levels;

/// <summary>Begins its transition whenever the pointer comes onto its piece, by landing there or by sliding in.</summary>
public sealed class Level837TouchDetector : Component
{
    public TransitionGroup transition = null!;

    private bool wasInside;

    protected override void OnFrame()
    {
        var isInside = Touches.First is { } finger && Node.Contains(finger.Position) && finger.Reaches(Node);
        if (isInside && !wasInside) transition.Begin();
        wasInside = isInside;
    }
}
