/*
 * Fills the panel of the weekly riddle from a record on disk and reports its use to the analytics.
 * OnCreate sets the question, the picture and one item for each review, while OnEnable folds the
 * list of reviews in whenever the panel comes up. The links to the posts are taken from the record
 * when their buttons are pressed.
 */
namespace Quandrix.Meta;

/// <summary>The riddle of the week, with links to its posts and a fold-out list of what players said.</summary>
public sealed class WeeklyReviewControls : BaseControls
{
    public Label weeklyQuestion = null!;
    public Image weeklyImage = null!;
    public Node showReviewsButton = null!;
    public Node reviewPanel = null!;
    public Node reviewPanelContainer = null!;
    public Template reviewItemRef = null!;
    public bool IsReviewPanelOpen;

    /// <summary>Stands in for the riddle when there is none.</summary>
    public Node emptyNote = null!;

    /// <summary>The stored record; an empty one when it is missing or damaged.</summary>
    public WeeklyReview weeklyReview
    {
        // Each access reads the file again, so OnCreate takes the record once and works on that
        // copy. Callers never get null, but the fields of an empty record may be.
        get
        {
            try
            {
                return FileUtilities.ReadRecord<WeeklyReview>(AppConstants.LocalFileWeeklyReview) ?? new();
            }
            catch (Exception error)
            {
                this.Print($"The weekly riddle cannot be read: {error.Message}");
                return new();
            }
        }
    }

    public void ToggleReviewPanel()
    {
        IsReviewPanelOpen = !IsReviewPanelOpen;
        // Only unfolding is tracked, not folding in.
        if (IsReviewPanelOpen) Track("WEEKLY_RIDDLE_REVIEW");
        showReviewsButton.Angle = IsReviewPanelOpen ? 180 : 0;
        reviewPanel.Active = IsReviewPanelOpen;
    }

    public void OpenFacebookPost()
    {
        Track("WEEKLY_RIDDLE_FACEBOOK");
        Links.Open(weeklyReview.FacebookPostUrl);
    }

    public void OpenInstagramPost()
    {
        Track("WEEKLY_RIDDLE_INSTAGRAM");
        Links.Open(weeklyReview.InstagramPostUrl);
    }

    public void ClosePanel() => GameManager.Instance.State = GameState.Map;

    protected override void OnCreate()
    {
        base.OnCreate();
        var riddle = weeklyReview;
        weeklyQuestion.Text = riddle.WeeklyQuestion ?? "";
        weeklyImage.Sprite = FileUtilities.GetCacheSprite(riddle.WeeklyImage, 4, 4);
        weeklyImage.Node.Active = weeklyImage.Sprite is not null;
        // The note needs both to be missing: a riddle with only a picture or only a question still
        // counts as one.
        emptyNote.Active = weeklyQuestion.Text.Length == 0 && !weeklyImage.Node.Active;

        var reviews = riddle.Reviews ?? [];
        showReviewsButton.Active = reviews.Count > 0;
        foreach (var review in reviews)
        {
            reviewItemRef.InstantiateAsync(reviewPanelContainer).Then(item => Fill(item, review?.ReviewText ?? ""));
        }

        Track("WEEKLY_RIDDLE");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set to open first, so that the toggle closes the list and turns the button back without
        // tracking anything.
        IsReviewPanelOpen = true;
        ToggleReviewPanel();
    }

    private static void Track(string key) => AnalyticsManager.Instance.AdjustTrackCustomEvent(key);

    /// <summary>The item grows with its words.</summary>
    private static void Fill(Node item, string words)
    {
        var label = item.InChildren<Label>(includeInactive: true)!;
        label.Text = words;
        // A label 40 high whose words need 90 grows by 50, and the item by the same, which keeps
        // the space around the label. Short words give 0, so nothing shrinks.
        var growth = new Vector2(0, Math.Max(0, label.PreferredHeight(label.Node.Size.X) - label.Node.Size.Y));
        label.Node.Size += growth;
        item.Size += growth;
    }
}
