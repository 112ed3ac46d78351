/*
 * Replaces all particles at the start and on each ResetParticles, either at once on a grid or
 * through a coroutine that adds small bursts until particleCount is reached.
 */
namespace Quandrix.Levels;

public enum LiquidFillType { AllAtOnce, Faucet }

/// <summary>Fills its node's rectangle with particles, or pours them from its middle.</summary>
public sealed class LiquidFiller : Component
{
    public Template liquidPrefab = null!;
    public int particleCount = 40;
    public LiquidFillType FillType;

    private const float liquidVolume = 0.2f;
    private const float foucetInterval = 0.3f;

    /// <summary>
    /// The number of the latest flow. A coroutine that finds another number here ends, so a reset
    /// during pouring does not leave two flows filling the new list.
    /// </summary>
    private int tryCount;

    public List<Node> liquidParticles { get; private set; } = [];

    public void ResetParticles()
    {
        liquidParticles.ForEach(static particle => particle.Destroy());
        liquidParticles = [];
        FillArea();
    }

    protected override void OnStart() => ResetParticles();

    private void FillArea()
    {
        if (FillType == LiquidFillType.Faucet)
        {
            Run(FlowCoroutine(++tryCount));
            return;
        }

        // Counting steps, rather than adding them up, also ends for an area without width.
        var side = MathF.Sqrt(particleCount);
        // Rows are always completed, so the total can pass particleCount: 40 gives a side of 6.32,
        // hence 7 columns, and six rows make 42.
        for (var row = 0; liquidParticles.Count < particleCount; row++)
        {
            for (var column = 0; column <= side; column++) Place(Node.Size * ((new Vector2(column, row) / side) - new Vector2(0.5f)));
        }

        Log.Info($"{liquidParticles.Count} liquid particles have been created.");
    }

    private IEnumerator<Wait> FlowCoroutine(int flowIndex)
    {
        while (flowIndex == tryCount && liquidParticles.Count < particleCount)
        {
            // The cap makes the faucet stop at exactly particleCount; with 39 of 40 poured, the
            // burst is 1.
            var burst = Math.Min(Dice.Range(2, 4), particleCount - liquidParticles.Count);
            for (var i = 0; i < burst; i++) Place(new(Dice.Range(-liquidVolume, liquidVolume), Dice.Range(-liquidVolume, liquidVolume)));
            yield return Wait.Seconds(foucetInterval);
        }
    }

    private void Place(Vector2 position) => liquidParticles.Add(liquidPrefab.Instantiate(Node, particle => particle.Position = position));
}
