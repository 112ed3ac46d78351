/*
 * Counts down in steps by means of a sequence tied to its node. Enabling only resets the display;
 * PlayCountDown builds the sequence, whose ticks lower the number and raise the events until
 * onComplete ends it. Pause, resume and stop act on that same sequence.
 */
namespace Quandrix.Meta;

/// <summary>The seconds of the daily challenge. They run in real time.</summary>
public sealed class CountDownControls : Component
{
    private const int HurrySeconds = 10;

    public Label? countdownText;
    public Image? timeLeftBar;
    public float TotalTime = 60;
    public float Interval = 1;
    public ContentEvent onComplete = new();
    public ContentEvent intervalCallback = new();

    /// <summary>Raised at each of the last few seconds.</summary>
    public ContentEvent onHurry = new();

    private int countdown;
    private int elapsedTime;
    private Sequence? sequence;

    public void PlayCountDown()
    {
        // A sequence left from an earlier start would go on ticking and lower the same countdown
        // twice as fast.
        StopCountDown();
        Display((int)TotalTime);
        sequence = new(Node);
        // The number of steps comes from countdown, which Display has just set: 60 seconds make 60
        // ticks, each after one Interval.
        for (var step = 0; step < countdown; step++) sequence.AppendInterval(Interval).AppendCallback(Tick);
        sequence.InRealTime().Then(() => onComplete.Invoke());
    }

    public void StopCountDown() => sequence?.Kill();

    public void PauseCountDown() => sequence?.Pause();

    public void ResumeCountDown() => sequence?.Play();

    public void AddExtraTime()
    {
        // Counts the round before as fully used: after 60 seconds and a restart, 45 left means 60
        // + 60 - 45 = 75 seconds spent.
        elapsedTime += (int)TotalTime;
        PlayCountDown();
    }

    /// <summary>The whole seconds spent on this challenge, extra time included.</summary>
    public int GetRemainingTime() => elapsedTime = (int)TotalTime + elapsedTime - countdown;

    protected override void OnEnable()
    {
        elapsedTime = 0;
        Display((int)TotalTime);
    }

    protected override void OnDisable()
    {
        countdown = (int)TotalTime;
        StopCountDown();
    }

    private void Tick()
    {
        Display(countdown - 1);
        intervalCallback.Invoke();
        // Checked after the number drops, so it fires for 10 down to 1 and not for 0.
        if (countdown is > 0 and <= HurrySeconds) onHurry.Invoke();
    }

    private void Display(int seconds)
    {
        countdown = seconds;
        countdownText?.Text = seconds.Digits();
        timeLeftBar?.FillAmount = seconds / TotalTime;
    }
}
