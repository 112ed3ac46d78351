/*
 * Runs one round of pouring, from counting the drops to the outcome. OnStart reads both fillers
 * and arms the bowl under Target, which later calls OnSuccess or OnFailure here. Both fade the
 * bowl's sprite out and a result sprite in, then raise the base class's event; a failure also
 * schedules Reset for another try.
 */
namespace Quandrix.Levels;

/// <summary>A leaking jar holds poison under its water. Only the water may reach the goldfish.</summary>
public sealed class Level182GameController : ThreeDimWorldControllerBase
{
    /// <summary>The water's filler, then the poison's.</summary>
    public Node[] fillAreas = [];

    public Node Target = null!;
    public Node TargetSuccess = null!;
    public Node TargetFail = null!;

    private const float FadeSeconds = 0.5f;
    private const float TurnBackSeconds = 1.5f;
    private const float RefillSeconds = 2;

    public int totalWaterParticles { get; private set; }
    public int totalPoisonParticles { get; private set; }

    /// <summary>
    /// These numbers replace the limits held in the target's own fields: 50 water drops win, 2
    /// poison drops lose.
    /// </summary>
    public void ResetTargets() => Target.InChildren<Level182TargetController>()!.ResetTarget(50, 2);

    public override void Reset()
    {
        foreach (var area in fillAreas) area.Get<LiquidFiller>()!.ResetParticles();
        ResetTargets();
    }

    public void OnSuccess()
    {
        Run(FadeIn(Target, 0, turnBack: false, FadeSeconds));
        Run(FadeIn(TargetSuccess, 1, turnBack: false, FadeSeconds));
        RaiseSuccess();
    }

    public void OnFailure()
    {
        Run(FadeIn(Target, 0, turnBack: true, FadeSeconds));
        Run(FadeIn(TargetFail, 1, turnBack: true, FadeSeconds));
        RaiseFailure();
        // The fade out (0.5 s) and the pause (1.5 s) also add up to 2 s, so the refill falls at
        // about the moment the sprites start to turn back.
        Run(WaitAndReset(RefillSeconds));
    }

    public IEnumerator<Wait> FadeIn(Node spriteObject, float targetOpacity, bool turnBack, float duration)
    {
        // Read before the fade changes it, since the way back has to end at this opacity.
        var start = spriteObject.Alpha;
        yield return spriteObject.FadeTo(targetOpacity, duration).Eased(Ease.Linear).Done;
        if (turnBack) After(TurnBackSeconds, () => Run(FadeIn(spriteObject, start, turnBack: false, FadeSeconds)));
    }

    public IEnumerator<Wait> WaitAndReset(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Reset();
    }

    public override void OnFingerTap(Vector2 fingerPosition) { }

    /// <summary>
    /// Set before any finger arrives: a touch at the panel's edge, 0.5, becomes 0.5 * 2 * 10 = 10
    /// in the world.
    /// </summary>
    protected override void OnCreate() => ViewportLimits = new(10, 10);

    protected override void OnStart()
    {
        totalWaterParticles = fillAreas[0].Get<LiquidFiller>()!.particleCount;
        totalPoisonParticles = fillAreas[1].Get<LiquidFiller>()!.particleCount;
        ResetTargets();
    }
}
