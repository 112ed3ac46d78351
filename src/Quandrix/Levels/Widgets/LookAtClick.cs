namespace Quandrix.Levels;

/// <summary>Turns its piece so that the piece's left side points at the finger.</summary>
public sealed class LookAtClick : Component
{
    protected override void OnFrame()
    {
        if (Touches.First is { IsDown: true } finger && finger.Reaches(Node)) Node.WorldAngle = Angles.Of(Node.WorldPosition - finger.Position);
    }
}
