using System.Globalization;

namespace Quandrix.Play;

/// <summary>The base of every level's script: it counts the steps that the listeners report and tells the game the outcome.</summary>
public class BaseCellManager : Component
{
    public const string NotAWholeNumber = "is not a whole number.";

    /// <summary>The number of steps that win the level.</summary>
    public int questionStepSize = 1;

    /// <summary>The steps done so far.</summary>
    public int stepSize;

    public bool IsThaiFontEnabled;

    private bool isFinaleBegun;

    /// <summary>The level's record in the question pool; empty when it has none.</summary>
    public Question question { get; set; } = new();

    public bool IsComplete => stepSize == questionStepSize;

    /// <summary>Whether contacts still count: once the count is full, a level's pieces no longer act on what they touch.</summary>
    public bool IsCounting => stepSize < questionStepSize;

    /// <summary>Whether the next step to be counted is the one that wins: the moment for a level's last transitions.</summary>
    public bool IsOneStepLeft => stepSize + 1 == questionStepSize;

    /// <summary>False while the level is only preloaded, and again once the player has left it.</summary>
    public bool IsBeingPlayed => Node.IsBeingPlayed();

    /// <summary>One step is done; the last one wins.</summary>
    public virtual void NextStep()
    {
        if (CountStep()) Succeed();
    }

    /// <summary>A contact: the reporting piece, then the one it touched.</summary>
    public virtual void NextStepWithInteraction(Node[] gos) { }

    /// <summary>A submitted answer, as one text.</summary>
    public virtual void NextStepWithValues(string[] values) { }

    /// <summary>A wrong answer that also starts the count again.</summary>
    public virtual void Failure()
    {
        stepSize = 0;
        Fail();
    }

    public virtual void PlaySoundFX(AudioClip? soundFx, bool loop = false)
    {
        if (soundFx is not null && IsBeingPlayed) AudioManager.Instance.PlaySFX(soundFx, loop);
    }

    /// <summary>Wins the level, if it is the one being played and has not been won yet.</summary>
    public virtual void Succeed()
    {
        if (Node.Get<PayOff>() is { } payOff) payOff.Begin(Report);
        else Report();

        void Report()
        {
            if (IsBeingPlayed) ReportSuccess();
        }
    }

    /// <summary>Shows the failure mark and leaves the count as it is.</summary>
    public virtual void Fail()
    {
        if (IsBeingPlayed && Node.Get<PayOff>()?.HasBegun != true) ReportFailure();
    }

    public Routine SucceedAfter(float seconds) => After(seconds, Succeed);

    public Routine FailAfter(float seconds) => After(seconds, Fail);

    public void CheckLanguage() => IsThaiFontEnabled = UtilityExtensions.OrganiseTextViewByLang(IsThaiFontEnabled, Node);

    public void SoundFxActions(bool enabled)
    {
        foreach (var source in Node.AllInChildren<AudioSource>(includeInactive: true)) source.Mute = !enabled;
    }

    /// <summary>Reads an answer that is exactly one whole number.</summary>
    public bool TryGetInputValue(out int result, string[]? values)
    {
        if (values is [var text])
        {
            if (TypedText.TryParseNumber(text, out result)) return true;

            this.LogError(new FormatException($"\"{text}\" {NotAWholeNumber}"));
        }

        result = -1;
        return false;
    }

    protected static void LogContact(Node piece, Node target) => Log.Info($"Player: {piece.Name} Target: {target.Name}");

    /// <summary>Counts a step unless the count is full; true when it is full now.</summary>
    protected bool CountStep()
    {
        if (IsCounting) stepSize++;
        return IsComplete;
    }

    /// <summary>Waits, begins the transitions of <paramref name="payOff"/> if it has any, waits again and wins. Only the first call counts.</summary>
    protected void Finale(float before, Node? payOff, float after)
    {
        if (isFinaleBegun) return;

        isFinaleBegun = true;
        Run(Play());

        IEnumerator<Wait> Play()
        {
            if (before > 0) yield return Wait.Seconds(before);
            payOff.BeginTransitions();
            if (after > 0) yield return Wait.Seconds(after);
            Succeed();
        }
    }

    protected virtual void ReportSuccess() => GameManager.Instance.Success();

    protected virtual void ReportFailure() => GameManager.Instance.Failure();

    protected override void OnCreate() => CheckLanguage();

    protected override void OnEnable()
    {
        Translations.LanguageChanged += CheckLanguage;
        Settings.SoundFxEvent += SoundFxActions;
    }

    protected override void OnStart() => SoundFxActions(Settings.SoundFX);

    protected override void OnDisable()
    {
        Translations.LanguageChanged -= CheckLanguage;
        Settings.SoundFxEvent -= SoundFxActions;
    }
}
