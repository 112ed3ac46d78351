namespace Quandrix.Play;

/// <summary>The button that now and then slides in from the right edge and offers two hints for a video.</summary>
public sealed class HintRewardSideButtonControls : Component
{
    private const float Patience = 10;
    private const float SlideSeconds = 0.5f;
    private const int OfferSeconds = 10;
    private const float Edge = 540;
    private const float Margin = 12;
    private const int Samples = 6;

    // Heights at the right edge to try, nearest the usual one first; the tab takes the first where it covers nothing of the level.
    private static readonly float[] heights = [.. Enumerable.Range(0, 23).Select(static i => -620f + (i * 50)).OrderBy(static y => MathF.Abs(y + 270))];

    public Node rewardButton = null!;

    /// <summary>What the tab must never cover: whatever takes a finger or a drop in there.</summary>
    public Node? keepClearOf;

    /// <summary>Empties as the offer runs out.</summary>
    public Image bg = null!;

    private float openPosX;
    private float closePosX;
    private Routine? seqTimer;
    private Routine? seqImage;
    private Tween? slide;

    public UserProfile User => ProfileManager.Instance.User;

    public void SetUp()
    {
        Stop();
        seqTimer = Scheduler.AfterReal(Patience, () =>
        {
            Dice.Reseed(Clock.Now.Millisecond);
            if (Dice.Range(0, 100) <= 25 && GameManager.Instance.State == GameState.Playing) ShowButton();
        }, Node);
    }

    public void Stop()
    {
        seqTimer?.Stop();
        seqImage?.Stop();
        slide?.Kill();
        rewardButton.X = closePosX;
        bg.FillAmount = 1;
    }

    /// <summary>Slides in where it covers nothing that the player must touch, unless it did so on the level before.</summary>
    public void ShowButton()
    {
        if (Preferences.GetInt(ShownKey(User.LevelIndex - 1)) != 0 || ClearHeight() is not { } y) return;

        Preferences.SetInt(ShownKey(User.LevelIndex), 1);
        rewardButton.Y = y;
        Slide(openPosX, SlideSeconds);
        seqImage = Run(CountDown());
    }

    public void HideButton(float interval) => Slide(closePosX, interval);

    protected override void OnCreate()
    {
        closePosX = rewardButton.X + 150;
        openPosX = rewardButton.X - rewardButton.Size.X;
    }

    protected override void OnEnable()
    {
        GameManager.HintRewardButtonEvent += SetUp;
        GameManager.HintRewardButtonStopEvent += Stop;
    }

    protected override void OnDisable()
    {
        GameManager.HintRewardButtonEvent -= SetUp;
        GameManager.HintRewardButtonStopEvent -= Stop;
        Stop();
    }

    /// <summary>The first height at which the open tab, and a margin round it, lies over nothing touchable of the level.</summary>
    private float? ClearHeight()
    {
        if (keepClearOf is null) return rewardButton.Y;

        var (width, height) = (Edge - (openPosX - (rewardButton.Size.X / 2)) + Margin, rewardButton.Size.Y + (2 * Margin));
        var targets = keepClearOf.AllInChildren<Collider2D>()
            .Where(static collider => collider.IsRunning && collider.Node.Tag == AppConstants.TagTarget)
            .Select(static collider => collider.Node)
            .ToList();
        foreach (var y in heights)
        {
            var isClear = true;
            for (var i = 0; i <= Samples && isClear; i++)
            {
                for (var j = 0; j <= Samples && isClear; j++)
                {
                    var local = new Vector2(Edge - (width * i / Samples), y - (height / 2) + (height * j / Samples));
                    var point = rewardButton.Parent!.LocalToWorld(local);
                    isClear = HitTest.At(point)?.IsWithin(keepClearOf) != true && !targets.Exists(target => target.Contains(point));
                }
            }

            if (isClear) return y;
        }

        return null;
    }

    private static string ShownKey(int level) => $"{AppConstants.PlayerPrefKeyExtraHint}{level}";

    private void Slide(float x, float seconds)
    {
        slide?.Kill();
        slide = rewardButton.SlideXTo(x, seconds);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = OfferSeconds - 1; left >= 0; left--)
        {
            yield return Wait.RealSeconds(1);
            bg.FillAmount = (float)left / OfferSeconds;
        }

        HideButton(SlideSeconds);
        yield return Wait.RealSeconds(1);
        bg.FillAmount = 1;
    }
}
