/*
 * Fills a character's info card and reports the continue tap to whoever opened it. Initialize sets
 * the picture, title, name and text, chooses between a plain and a scrolling panel by language,
 * and keeps the callback. OnContinue then invokes that callback, and does nothing before
 * Initialize has run.
 */
namespace Quandrix.Meta;

/// <summary>A character's info card. Its name is the text whose key is the card's followed by "Name".</summary>
public sealed class ProdigyInfoControl : BaseControls
{
    public string characterUnlockedTitleKey = "InfoCardTitle";
    public string quickInfoTitleKey = "InfluentialFigures";
    public Label infoTitle = null!;
    public Label nameText = null!;
    public Label[] infoTexts = [];
    public Node regularQuickInfoPanel = null!;
    public Node scrollableQuickInfoPanel = null!;
    public Image characterInfoImage = null!;

    private Action? onContinueCallback;

    public void Initialize(Sprite sprite, string key, bool isFirstTime, Action callback)
    {
        characterInfoImage.Sprite = sprite;
        infoTitle.Text = isFirstTime
            ? Translations.Get(characterUnlockedTitleKey, "New Prodigy’s Achieved!")
            : Translations.Get(quickInfoTitleKey, "Influential Figures");
        nameText.Text = Translations.Get(key + "Name", "");

        var scrolls = Translations.CurrentLanguage is "Chinese" or "ChineseSimplified" or "ChineseTraditional";
        // Exactly one of the two panels shows; the three Chinese settings get the scrolling one.
        regularQuickInfoPanel.Active = !scrolls;
        scrollableQuickInfoPanel.Active = scrolls;
        scrollableQuickInfoPanel.Get<ScrollView>()!.VerticalPosition = 1;

        // Every label in infoTexts is filled, whichever panel is showing.
        foreach (var text in infoTexts) text.Write(Translations.Get(key));
        onContinueCallback = callback;
    }

    public void OnContinue() => onContinueCallback?.Invoke();
}
