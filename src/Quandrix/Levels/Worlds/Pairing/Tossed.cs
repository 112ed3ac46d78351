namespace Quandrix.Levels;

/// <summary>Sends a toy spinning away from the middle of the table when it appears, so that a heap spreads out.</summary>
public sealed class Tossed : Component
{
    /// <summary>Speed for each unit that it lies from <see cref="from"/>.</summary>
    public float spread = 2;

    public Vector2 from;
    public float spin = 5;

    protected override void OnStart()
    {
        var body = Node.Get<Body3D>()!;
        body.Velocity = new((Node.Position - from) * spread, 0);
        body.AngularVelocity = spin * new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1));
    }
}
