namespace Quandrix.Frame;

/// <summary>The base of panels: keeps their texts in the current language's font and direction.</summary>
public class BaseControls : Component
{
    public bool IsThaiFontEnabled;
    private string? checkedLanguage;

    public void CheckLanguage()
    {
        checkedLanguage = Translations.CurrentLanguage;
        IsThaiFontEnabled = UtilityExtensions.OrganiseTextViewByLang(IsThaiFontEnabled, Node);
    }

    protected override void OnEnable()
    {
        Translations.LanguageChanged += CheckLanguage;

        // A hidden panel does not hear of a change.
        if (checkedLanguage != Translations.CurrentLanguage) CheckLanguage();
    }

    protected override void OnDisable() => Translations.LanguageChanged -= CheckLanguage;

    protected override void OnCreate() => CheckLanguage();
}
