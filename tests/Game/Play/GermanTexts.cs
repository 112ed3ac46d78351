namespace Quandrix.Tests;

/// <summary>Translations of a test's own, so that it does not depend on the language files.</summary>
internal sealed class GermanTexts((string Key, string Text)[] entries) : TranslationSource
{
    public static void SwitchTo(params (string Key, string Text)[] entries)
    {
        new Node(nameof(GermanTexts)).Add(new GermanTexts(entries));
        Translations.CurrentLanguage = "German";
    }

    public override void Compile(string primaryLanguage, string defaultLanguage)
    {
        foreach (var (key, text) in entries) Translations.Register(key, "German", text, text);
    }
}
