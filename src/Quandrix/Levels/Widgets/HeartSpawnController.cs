/*
 * Counts a timer down every frame and, once it drops below zero, spawns a heart whose rise and
 * fade share one duration and which is destroyed when the rise ends.
 */
namespace Quandrix.Levels;

/// <summary>A fountain of hearts that rise and fade, left and right by turns.</summary>
public sealed class HeartSpawnController : Component
{
    private const float SideStep = 20;

    public Template HeartGo = null!;
    public float targetHeight = 100;
    public float duration = 1;
    public float spawnInterval = 0.2f;
    public float spawnTimer = 0.2f;
    public bool lastSpawnOnRight;

    protected override void OnFrame()
    {
        spawnTimer -= Clock.Delta;
        if (spawnTimer >= 0) return;

        var heart = HeartGo.Instantiate(Node);
        heart.Position = new(lastSpawnOnRight ? SideStep : -SideStep, 0);
        heart.FadeTo(0, duration).Eased(Ease.Linear);
        heart.MoveYTo(targetHeight, duration).Eased(Ease.Linear).Then(heart.Destroy);
        lastSpawnOnRight = !lastSpawnOnRight;
        // Restarting from the full interval drops any overshoot, so a slow frame yields one heart,
        // not several.
        spawnTimer = spawnInterval;
    }
}
