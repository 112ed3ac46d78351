/*
 * Builds one row for each installed language at start, then keeps the tick on the row of the
 * current one. A click on a row comes back here through the singleton, and SetLanguage walks the
 * rows to move the tick, switch the translations and refresh the settings label. The mark is also
 * renewed on every enable, which changes nothing while there are no rows.
 */
namespace Quandrix.Meta;

/// <summary>The list of installed languages.</summary>
public sealed class LanguageControls : MonoSingleton<LanguageControls>
{
    public ScrollView scrollView = null!;
    public Node scrollContent = null!;
    public Template languageScrollItem = null!;

    private readonly List<LanguageItemControls> languageItemList = [];

    public void SetLanguage(Language language)
    {
        foreach (var row in languageItemList)
        {
            if (row.LanguageItem != language)
            {
                row.ResetSelectedLanguage();
                continue;
            }

            row.SetSelectedLanguage();
            // This comes before the settings label is refreshed, because that label looks up the
            // current language by this name.
            Translations.CurrentLanguage = language.Name;
            SettingsManager.Instance.SetCurrentLanguageText();
        }
    }

    protected override void OnEnable() => MarkCurrentLanguage();

    protected override void OnStart()
    {
        // Each row has its own attempt, so one that fails does not keep the others out of the
        // list.
        foreach (var language in LanguageNames.Installed) this.Attempt(() => AddRow(language));
        scrollView.VerticalPosition = 1;
        MarkCurrentLanguage();
    }

    private void AddRow(Language language)
    {
        var row = languageScrollItem.Instantiate(scrollContent).Get<LanguageItemControls>()!;
        row.SetLanguageItem(language);
        // Added last, so a row that failed while being filled is not among those that SetLanguage
        // walks.
        languageItemList.Add(row);
    }

    private void MarkCurrentLanguage()
    {
        if (LanguageNames.Current is { } current) this.Attempt(() => SetLanguage(current));
    }
}
