using System.Text.RegularExpressions;

namespace Quandrix.Play;

/// <summary>Blanks a name out of a sentence.</summary>
public sealed class SwapTextControls : Component
{
    public Node orginalGO = null!;
    public Label orginalText = null!;

    /// <summary>The text key of the name.</summary>
    [Asset(AssetKind.Text)]
    public string tagPlayer = "";

    public string fallbackPlayerText = "one of us";

    private bool isSwapped;

    public void SwapText()
    {
        if (isSwapped) return;

        // A later change of language must not bring the name back.
        isSwapped = true;
        orginalGO.Remove<LocalizedText>();

        // One pass for all words, or a short word would also be found inside the markup of an earlier one.
        var words = Translations.Get(tagPlayer, fallbackPlayerText).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return;

        var anyWord = string.Join('|', words.Select(Regex.Escape));
        orginalText.Text = Regex.Replace(orginalText.Text, anyWord, word => $"<color=white>{new string('_', word.Length)}</color>");
    }
}
