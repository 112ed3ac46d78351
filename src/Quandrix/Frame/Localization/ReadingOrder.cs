namespace Quandrix.Frame;

/// <summary>Pieces that are read as one phrase, a caption and its number, say: they swap sides in a right-to-left language.</summary>
public sealed class ReadingOrder : Component
{
    private bool mirrored;

    protected override void OnEnable()
    {
        Translations.LanguageChanged += Arrange;
        Arrange();
    }

    protected override void OnDisable() => Translations.LanguageChanged -= Arrange;

    private void Arrange()
    {
        if (mirrored == AppManager.RightToLeftLanguages.Contains(Translations.CurrentLanguage)) return;

        mirrored = !mirrored;
        foreach (var piece in Node.Children) piece.Position = piece.Position with { X = -piece.Position.X };
    }
}
