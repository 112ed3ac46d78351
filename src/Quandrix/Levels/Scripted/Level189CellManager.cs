namespace Quandrix.Levels;

/// <summary>The goat's two ways off the stump: into the mud and back, or from the spring across the gorge.</summary>
public sealed class Level189CellManager : Component
{
    private static readonly Vector2 nearSide = new(-430, 466);
    private static readonly Vector2 stump = new(-227, 524);
    private static readonly Vector2 spring = new(-227, 556);
    private static readonly Vector2 mud = new(118, -305);
    private static readonly Vector2 farSide = new(415, 454);

    public Node kid = null!;

    public void FailJump() => Leap(stump, mud, 400).Append(kid.MoveTo(nearSide, 1));

    public void SuccesJump() => Leap(spring, farSide, 300);

    private Sequence Leap(Vector2 takeOff, Vector2 landing, float height) =>
        new Sequence(kid).Append(kid.JumpTo(takeOff, 150, 1)).Append(kid.JumpTo(landing, height, 1.5f));
}
