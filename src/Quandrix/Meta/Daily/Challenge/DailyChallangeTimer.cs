namespace Quandrix.Meta;

/// <summary>Counts down to midnight on the map, and then brings the challenge button back.</summary>
public sealed class DailyChallangeTimer : Component
{
    public Label timerText = null!;

    private DateTime midNight;
    private int shownSeconds = -1;

    // A midnight may have gone by while the timer was hidden, so its first frame looks at the calendar again.
    protected override void OnEnable() => midNight = DateTime.MinValue;

    protected override void OnFrame()
    {
        var now = Clock.SteadyNow;
        if (now >= midNight)
        {
            midNight = now.Date.AddDays(1);
            DailyChallenge.Instance.CheckChallenge();
            GameManager.Instance.ActivateDailyChallangeButtons(DailyChallenge.Instance.availableReward != 0);
        }

        var remain = (int)(midNight - now).TotalSeconds;
        if (remain == shownSeconds) return;

        shownSeconds = remain;
        var (hour, minute, second) = (remain / 3600, remain / 60 % 60, remain % 60);
        timerText.Text = FormattableString.Invariant($"{hour}:{minute:00}:{second:00}");
    }
}
