namespace Quandrix.Engine.Localization;

/// <summary>Keeps its node's label, which it adds when there is none, showing the translation of a key.</summary>
public sealed class LocalizedText : Component
{
    private string? applied;

    [Shorthand("key")]
    [Asset(AssetKind.Text)]
    public string Key
    {
        get;
        set
        {
            (field, applied) = (value, null);
            Apply();
        }
    } = "";

    /// <summary>Shown while the key has no translation. Without one the label keeps its own text.</summary>
    public string Fallback
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = "";

    internal void Apply()
    {
        if (!IsRunning) return;

        var label = Node.GetOrAdd<Label>();
        var text = Translations.Has(Key) ? Translations.Get(Key) : string.IsNullOrEmpty(Fallback) ? null : Fallback;

        // What code wrote in the label stays until the translation really changes.
        if (text is not null && text != applied) label.Text = applied = text;
    }

    protected internal override void OnEnable()
    {
        Runtime.Service<TranslationTable>().Followers.Add(this);
        Apply();
    }

    protected internal override void OnDisable() => Runtime.Service<TranslationTable>().Followers.Remove(this);
}
