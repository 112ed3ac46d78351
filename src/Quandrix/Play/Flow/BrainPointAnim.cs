namespace Quandrix.Play;

/// <summary>Flies a brain-point icon to its counter along a curve of its own.</summary>
public sealed class BrainPointAnim : MonoSingleton<BrainPointAnim>
{
    private const float FlightSeconds = 1.083f;

    public IEnumerator<Wait> CollectItemAnim(Node item, Node target)
    {
        yield return Wait.Frame;
        var (from, to) = (item.WorldPosition, target.WorldPosition);
        var middle = from + new Vector2(Dice.Range(-500f, 50f), Dice.Range(-1f, 0f));

        // The path starts and ends at rest and sweeps through the middle without a kink.
        var sweep = (to - from) / 2;
        for (var start = Clock.Time; item.IsAlive && Clock.Time - start < FlightSeconds;)
        {
            var halves = 2 * (float)(Clock.Time - start) / FlightSeconds;
            var point = halves < 1 ? Hermite(from, default, middle, sweep, halves) : Hermite(middle, sweep, to, default, halves - 1);
            item.WorldPosition = Vector2.Clamp(point, item.Size / 2, Screen.Size - (item.Size / 2));
            yield return Wait.Frame;
        }

        item.Destroy();
    }

    private static Vector2 Hermite(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t) =>
        Vector2.Lerp(from, to, t * t * (3 - (2 * t))) + (leaving * t * (1 - t) * (1 - t)) - (arriving * t * t * (1 - t));
}
