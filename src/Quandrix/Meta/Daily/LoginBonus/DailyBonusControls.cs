/*
 * Reveals the tiles of the login bonus one after another and pays for the due one. InitializeBonus
 * takes the day from DailyRewards into rewardDay, and OnButtonClaim records the claim, pays by
 * rewardDay and moves that tile. rewardDay must not be read anew in between, because ClaimPrize
 * already moves DailyRewards on to the following day. When the panel goes away, ReturnToMap shows
 * the map and runs callback.
 */
namespace Quandrix.Meta;

/// <summary>The panel of the login bonus: seven days, of which the due one can be claimed.</summary>
public sealed class DailyBonusControls : BaseControls
{
    private const float ShowSeconds = 3;

    public Node[] dailyBonuses = [];
    public Label[] dailyBonusDayTexts = [];
    public Particles[] vfx = [];
    public Button claimButton = null!;
    public ContentEvent onClaimed = new();

    /// <summary>Runs when the panel goes away.</summary>
    public Action? callback;

    private int rewardDay;
    private bool isClaimed;

    public enum Bonus { Day1, Day2, Day3, Day4, Day5, Day6, Day7 }

    public void OnButtonClaim()
    {
        if (isClaimed) return;

        isClaimed = true;
        foreach (var effect in vfx) effect.Play();
        // Read before ClaimPrize, which checks the clock again and leaves availableReward at 0
        // after a claim. With nothing due, the effects and the closing still run, but nothing is
        // paid.
        var isDue = DailyRewards.Instance.availableReward != 0;
        DailyRewards.Instance.ClaimPrize();
        if (isDue) SaveDailyBonus();

        var tile = dailyBonuses[rewardDay];
        onClaimed.Invoke(tile);
        tile.BringToFront();
        tile.MoveTo(Vector2.Zero, 1);
        tile.ScaleTo(1.5f, 1).Eased(Ease.InCubic);
        claimButton.Interactable = false;
        Highlight(tile).Get<Button>()?.Interactable = false;
        Node.DisableAndReleaseWithDelay(ShowSeconds, 1, ReturnToMap);
    }

    /// <summary>Closing claims too, so that no day is lost by it.</summary>
    public void OnButtonExit() => OnButtonClaim();

    public void ReturnToMap()
    {
        GameManager.Instance.State = GameState.Map;
        var then = callback;
        // Cleared before the call, so that a second ReturnToMap does not run the same action
        // again.
        callback = null;
        then?.Invoke();
    }

    public IEnumerator<Wait> InitializeBonus()
    {
        isClaimed = false;
        var due = DailyRewards.Instance.lastReward;
        // Stored days count from 1 and tiles from 0, so 3 gives tile 2. Claiming the seventh day
        // stores 8, which is out of range and shows the first tile.
        rewardDay = due is >= 1 and <= DailyRewards.CycleDays ? due - 1 : 0;
        foreach (var (day, tile) in dailyBonuses.Index())
        {
            // With rewardDay 2, tiles 0 to 2 are highlighted, and only 0 and 1 get the mark of a
            // past day.
            Highlight(tile).Active = day <= rewardDay;
            Tagged(tile, AppConstants.TagPlayer).Active = day < rewardDay;
            yield return Wait.Seconds(0.3f);

            // A quick claim has already sent its tile on its way.
            if (!isClaimed || day != rewardDay) tile.ScaleTo(Vector2.One, 1).Eased(Ease.Elastic);
        }
    }

    public void LocalizeDayTexts()
    {
        foreach (var (day, caption) in dailyBonusDayTexts.Index())
        {
            this.Attempt(() => caption.Text = Translations.Get("Day_X", "Day {0}").WithNumber(day + 1));
        }
    }

    public void SaveDailyBonus()
    {
        // The fifth day pays no points: it leaves a flag that LuckyWheel takes as one free spin.
        if ((Bonus)rewardDay == Bonus.Day5)
        {
            Preferences.SetInt(AppConstants.PlayerPrefKeyLuckyWheelBonus, 1);
            return;
        }

        OwedPrize.Keep(new(PrizeKind.BrainPoints, BrainPointsOf((Bonus)rewardDay)));
        OwedPrize.Pay();
    }

    protected override void OnStart()
    {
        LocalizeDayTexts();
        foreach (var effect in vfx) effect.Stop();
        Run(InitializeBonus());
        AnalyticsManager.Instance.TrackCustomParamEvent(AppConstants.FIRCRDailyBonus, new() { [AppConstants.FIRParamDay] = (rewardDay + 1).Digits() });
    }

    private static int BrainPointsOf(Bonus day) => day switch
    {
        Bonus.Day1 => 75,
        Bonus.Day2 => 100,
        Bonus.Day3 => 125,
        Bonus.Day4 => 150,
        Bonus.Day6 => 200,
        Bonus.Day7 => 275,
        _ => 0,
    };

    private static Node Highlight(Node tile) => Tagged(tile, AppConstants.TagTarget);

    /// <summary>
    /// First throws when no child has the tag, so each tile needs a child for both tags used here.
    /// </summary>
    private static Node Tagged(Node tile, string tag) => tile.Children.First(child => child.Tag == tag);
}
