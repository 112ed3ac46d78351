namespace Quandrix.Engine.Localization;

/// <summary>Supplies texts to <see cref="Translations"/> while it is running.</summary>
public abstract class TranslationSource : Component
{
    public string Language { get; set; } = "";

    /// <summary>Called whenever the translations are rebuilt, to <see cref="Translations.Register"/> this source's entries.</summary>
    public abstract void Compile(string primaryLanguage, string defaultLanguage);

    protected internal override void OnEnable() => Runtime.Service<TranslationTable>().Add(this);

    protected internal override void OnDisable() => Runtime.Service<TranslationTable>().Remove(this);
}
