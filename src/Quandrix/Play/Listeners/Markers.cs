namespace Quandrix.Play;

/// <summary>Marks a piece as one to be touched; it has no behaviour.</summary>
public sealed class TouchListener : Component
{
    public bool touchWithDuration;
    public float duration;
}

/// <summary>Marks a piece as one to be tapped; it has no behaviour.</summary>
public sealed class TapListener : Component;
