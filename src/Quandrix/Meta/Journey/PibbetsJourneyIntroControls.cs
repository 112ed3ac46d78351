/*
 * Shows the story, title and picture of one journey episode, all derived from the question number
 * given to SetIntroText, and hands over to the game when PlayLevel is called.
 */
namespace Quandrix.Meta;

/// <summary>The story page before an episode of Pibbet's journey.</summary>
public sealed class PibbetsJourneyIntroControls : BaseControls
{
    /// <summary>Episode n is this question plus n.</summary>
    public const int QuestionBeforeFirst = 500;

    public Label introText = null!;
    public TransitionGroup? backgroundTransition;
    public TransitionGroup? textTransition;
    public TransitionGroup? titleTransition;
    public Label titleText = null!;

    /// <summary>A picture for each episode, in order.</summary>
    public Node[] illustrations = [];

    public void SetIntroText(int questionNo)
    {
        var episode = questionNo - QuestionBeforeFirst;
        var story = FormattableString.Invariant($"Intro{questionNo}");
        introText.Write(Translations.Get(story, story));
        titleText.Write(FormattableString.Invariant(
            $"{Translations.Get("PibbetsJourney", "PIBBET'S JOURNEY")}\n{Translations.Get("Episode", "EPISODE")} {episode}"));
        // Episodes count from 1 and pictures from 0, so question 503 gives episode 3, the key
        // Intro503 and illustrations[2]. An episode without a picture leaves them all hidden.
        foreach (var (index, picture) in illustrations.Index()) picture.Active = index == episode - 1;
    }

    public void PlayLevel()
    {
        // The page vanishes at once, while its node is released only after the delay below.
        Node.Active = false;
        GameManager.Instance.PlayPibbetsJourneyLevel();
        Node.ReleaseWithDelay(2);
    }

    protected override void OnStart()
    {
        backgroundTransition?.Begin();
        textTransition?.Begin();
        titleTransition?.Begin();
    }
}
