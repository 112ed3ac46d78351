/*
 * Counts tagged drops on contact and decides the round once. ResetTarget sets the limits and
 * clears the counts; from then on each contact may raise a total until one limit is reached, and
 * the level controller is told the outcome. After that, contacts are ignored until the next
 * ResetTarget.
 */
namespace Quandrix.Levels;

/// <summary>The bowl: it counts the drops that fall into it.</summary>
public sealed class Level182TargetController : Component
{
    public const string WaterTag = "Water";
    public const string PoisonTag = "Poison";

    public Level182GameController LevelController = null!;
    public int successLimit = 50;
    public int failLimit = 2;

    /// <summary>Fills up with the water that has come in.</summary>
    public Image? gauge;

    public int totalWaterEntered { get; private set; }
    public int totalPoisonEntered { get; private set; }
    public bool isFinalized { get; private set; }

    public void ResetTarget(int numberOfWaterToEnter, int numberOfPoisonToEnter)
    {
        (totalWaterEntered, totalPoisonEntered, isFinalized) = (0, 0, false);
        (successLimit, failLimit) = (numberOfWaterToEnter, numberOfPoisonToEnter);
        gauge?.FillAmount = 0;
    }

    protected override void OnContactBegin(Node other)
    {
        if (isFinalized) return;

        if (other.Tag == PoisonTag) totalPoisonEntered++;
        if (other.Tag == WaterTag)
        {
            totalWaterEntered++;
            // The cast keeps the fraction: 25 drops of 50 give 0.5, where whole numbers would give
            // 0 until the very last drop.
            gauge?.FillAmount = (float)totalWaterEntered / successLimit;
            other.Destroy();
        }

        // Set before the controller is called, so drops still falling during the fades cannot
        // report a second outcome.
        isFinalized = totalPoisonEntered >= failLimit || totalWaterEntered >= successLimit;
        if (totalPoisonEntered >= failLimit) LevelController.OnFailure();
        else if (isFinalized) LevelController.OnSuccess();
    }
}
