namespace Quandrix.Play;

/// <summary>The button that now and then slides in from the right edge and offers two hints for a video.</summary>
public sealed class HintRewardSideButtonControls : Component
{
    private const float Patience = 10;
    private const float SlideSeconds = 0.5f;
    private const int OfferSeconds = 10;

    public Node rewardButton = null!;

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

    /// <summary>Slides in, unless it did so on the level before.</summary>
    public void ShowButton()
    {
        if (Preferences.GetInt(ShownKey(User.LevelIndex - 1)) != 0) return;

        Preferences.SetInt(ShownKey(User.LevelIndex), 1);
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
