namespace Quandrix.Meta;

/// <summary>The reward box of a won challenge. A video buys a second box with the same prize.</summary>
public sealed class DailyRewardControls : BaseControls
{
    /// <summary>What a win is worth until its box has been drawn.</summary>
    public static readonly Prize SmallestPrize = new(PrizeKind.BrainPoints, 25);

    /// <summary>Row k describes the reward of kind k.</summary>
    public Rewards[] rewardList = [];

    public Label dayText = null!;
    public Label rewardText = null!;
    public Label buttonText = null!;
    public Image rewardImage = null!;
    public Animator dailyRewardAnimator = null!;
    public Node dailyRewardPanel = null!;
    public StreakStrip streak = null!;

    private RewardIndex index;
    private bool isOpen;
    private bool isRewardedWatched;

    // While the lid is coming off, and once the prize is taken, the button does nothing.
    private bool isBusy;

    public enum RewardIndex { Brainx25, Brainx50, Hintx1, Skipx1 }

    private Rewards Drawn => rewardList[(int)index];

    private Prize Prize => new(index switch { RewardIndex.Hintx1 => PrizeKind.Hints, RewardIndex.Skipx1 => PrizeKind.Skips, _ => PrizeKind.BrainPoints }, Drawn.rewardCount);

    public void OnButtonClaim()
    {
        if (isBusy) return;

        isBusy = true;
        if (isOpen) TakePrize();
        else OpenBox();
    }

    protected override void OnStart()
    {
        var rewardDay = DailyChallenge.Instance.lastReward;
        dayText.Text = FormattableString.Invariant($"{Translations.Get(AppConstants.Day, AppConstants.Day)} {rewardDay + 1}");
        streak.ShowDay(rewardDay + 1, isWon: true);

        index = Lottery.Draw(Lottery.Tickets(rewardList.Select(row => (row.rewardIndex, row.percentage))));
        rewardImage.Sprite = Drawn.rewardImage;
        rewardText.Text = FormattableString.Invariant($"x{Drawn.rewardCount}");
        Await(AppConstants.Open);
        OwedPrize.Keep(Prize);
    }

    private void OpenBox()
    {
        isOpen = true;
        dailyRewardAnimator.SetTrigger(AppConstants.BOX_OPEN);
        After(0.5f, () => Await(AppConstants.Claim));
    }

    private void Await(string buttonKey)
    {
        buttonText.Text = Translations.Get(buttonKey, buttonKey);
        isBusy = false;
    }

    private void TakePrize()
    {
        OwedPrize.Pay();
        if (isRewardedWatched)
        {
            After(0.1f, Close);
            return;
        }

        // Only the first box counts for the streak: past midnight, the second would count the next day too.
        DailyChallenge.Instance.ClaimPrize();
        dailyRewardPanel.Active = false;
        GameManager.Instance.State = GameState.Map;
        PopupManager.Instance.ShowRewardedAdsPanel(AdEventConstants.DailyReward, OnSecondBoxAnswered, AppConstants.GetOneMoreDailyReward, "");
    }

    private void OnSecondBoxAnswered(bool watched)
    {
        if (!watched)
        {
            Close();
            return;
        }

        OwedPrize.Keep(Prize);
        (isOpen, isRewardedWatched) = (false, true);
        GameManager.Instance.State = GameState.DailyReward;
        dailyRewardPanel.Active = true;
        Await(AppConstants.Open);
    }

    private void Close()
    {
        GameManager.Instance.State = GameState.Map;
        Node.Active = false;
        this.Attempt(() => Catalogue.Release(Node));
    }

    public sealed class Rewards
    {
        public int percentage;
        public RewardIndex rewardIndex;
        public Sprite? rewardImage;
        public int rewardCount;
    }
}
