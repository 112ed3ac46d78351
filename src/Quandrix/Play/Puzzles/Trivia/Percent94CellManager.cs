namespace Quandrix.Play;

/// <summary>Percent trivia: each typed answer that is near enough to a listed one uncovers its box, and five of them win.</summary>
public sealed partial class Percent94CellManager : BaseCellManager
{
    public const int AnswersToWin = 5;

    private const int MostEdits = 2;

    /// <summary>Separates the other spellings that a language accepts for one answer, such as a word in kana and in kanji.</summary>
    public const char SpellingSeparator = '|';

    public Node? finalTransition;
    public float finalTransitionStartTime = 3;
    public float finalTransitionEndTime = 3;
    public Label questionText = null!;
    public Image? questionImage;

    /// <summary>How the scene takes an answer.</summary>
    public ContentEvent onFound = new();
    public ContentEvent onMissed = new();

    /// <summary>The answers not found yet, the largest share first.</summary>
    public List<AnswerRatio> answerBoxes { get; } = [];

    private bool HasPicture => question.Type == 2;

    public override void NextStepWithValues(string[] values)
    {
        if (!IsCounting || values is not [{ Length: > 0 } typed]) return;

        if (SimilarityCheck(typed) is not { Transition: var reveal })
        {
            onMissed.Invoke();
            Fail();
            return;
        }

        ChangeWithNearestObject(reveal);
        if (HasPicture) RevealOnPanel(reveal);
        else reveal.BeginTransitions();
        onFound.Invoke();
        if (CountStep()) C_FinalTransition();
    }

    /// <summary>Takes the nearest answer off the list, if any is near enough.</summary>
    public AnswerRatio? SimilarityCheck(string inputText)
    {
        var (nearest, fewestEdits) = (default(AnswerRatio?), MostEdits + 1);
        var typed = TypedText.Normalise(inputText);
        foreach (var box in answerBoxes)
        {
            foreach (var spelling in SpellingsOf(box.Answer).Select(TypedText.Normalise).Distinct())
            {
                var edits = LevenshteinDistance.Compute(typed, spelling);
                this.Print($"Similarity: {edits} for {spelling} === {inputText}");
                if (edits < fewestEdits && ShareALetter(typed, spelling)) (nearest, fewestEdits) = (box, edits);
            }
        }

        if (nearest is { } found) answerBoxes.Remove(found);
        return nearest;
    }

    /// <summary>The key under which a language keeps the other spellings of an answer; no language needs to have one.</summary>
    public static string OtherSpellingsKey(string answer) => answer + "@also";

    public void C_FinalTransition() => Finale(finalTransitionStartTime, finalTransition, finalTransitionEndTime);

    protected override void OnStart()
    {
        base.OnStart();
        if (HasPicture) PutPanelAway();
        if (!string.IsNullOrEmpty(question.Text)) questionText.Follow(question.Text);
        if (HasPicture && !string.IsNullOrEmpty(question.Data)) Catalogue.LoadAsync<Sprite>(question.Data).Then(picture => questionImage?.Sprite = picture);
        questionStepSize = AnswersToWin;
        LocateAnswersByRatio();
    }

    private static IEnumerable<string> SpellingsOf(string answer) =>
        [answer, Translations.GetUnshaped(answer), .. Translations.GetUnshaped(OtherSpellingsKey(answer), "").Split(SpellingSeparator, StringSplitOptions.RemoveEmptyEntries)];

    // Two edits turn anything short into any answer of two characters, and many Chinese or Korean ones are.
    private static bool ShareALetter(string typed, string answer) =>
        typed.Any(letter => !char.IsWhiteSpace(letter) && answer.Contains(letter, StringComparison.OrdinalIgnoreCase));
}
