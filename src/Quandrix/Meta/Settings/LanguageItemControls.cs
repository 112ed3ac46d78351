/*
 * Shows a language's flag, its own name and a tick. A click does not mark the row directly: it
 * goes to LanguageControls, which calls the select or reset method on each of its rows, so that
 * the old tick goes as the new one comes.
 */
namespace Quandrix.Meta;

/// <summary>One row of the language list.</summary>
public sealed class LanguageItemControls : Component
{
    private static readonly Color selected = Color.FromBytes(42, 172, 6);

    public Image flag = null!;
    public Label languageText = null!;
    public Node tickImage = null!;
    public string languageName = "";

    public Language LanguageItem { get; private set; }

    public void SetLanguageItem(Language language)
    {
        // Must be set before the row can be clicked or compared, since both go by this value.
        LanguageItem = language;
        Node.Id = "Language" + language.Name;
        flag.Sprite = Sprite.Load($"{AppConstants.FolderLanguagesSprite}/{language.Name}");
        languageText.Text = LanguageNames.OwnName(language);
    }

    public void SetSelectedLanguage() => (tickImage.Active, languageText.Color) = (true, selected);

    public void ResetSelectedLanguage() => (tickImage.Active, languageText.Color) = (false, Color.Black);

    public void OnClick() => LanguageControls.Instance.SetLanguage(LanguageItem);
}
