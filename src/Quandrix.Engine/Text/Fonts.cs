/*
 * Chooses which typeface draws a character. The script of the character decides first, then an
 * ordered list of fallbacks is searched, and the caller's preferred font stands in when nothing
 * has a glyph. ShapedText asks here for each visible text element and starts a new run where the
 * answer changes, so a choice made here also decides where text is split. For Chinese characters
 * and kana the answer depends on the current language too.
 */
using System.Text;

namespace Quandrix.Engine.Text;

/// <summary>The shipped fonts, and which of them draws a character.</summary>
public static class Fonts
{
    public const string Default = "Fonts/appleberry";
    public const string Thai = "Fonts/ianVCD";

    private static readonly Typeface rounded = new("nunito", 1.2f);
    private static readonly Typeface plain = new("noto-sans", 1.2f);
    private static readonly Typeface arabic = new("noto-sans-arabic", 1.45f) { IsDense = true };
    private static readonly Typeface hebrew = new("noto-sans-hebrew", 1.2f);
    private static readonly Typeface devanagari = new("noto-sans-devanagari", 1.35f) { IsDense = true };
    private static readonly Typeface thai = new("noto-sans-thai", 1.4f) { IsDense = true };
    private static readonly Typeface chinese = new("noto-sans-sc", 1.3f) { IsDense = true };
    private static readonly Typeface traditional = new("noto-sans-tc", 1.3f) { IsDense = true };
    private static readonly Typeface japanese = new("noto-sans-jp", 1.3f) { IsDense = true };
    private static readonly Typeface korean = new("noto-sans-kr", 1.3f) { IsDense = true };
    /// <summary>
    /// Order matters, because the first font that has the character wins. The Japanese and
    /// traditional Chinese fonts are reached only through Han; a character that they lack is looked
    /// for here.
    /// </summary>
    private static readonly Typeface[] fallbacks = [rounded, plain, chinese, korean, arabic, hebrew, devanagari, thai];

    /// <summary>The characters of a text that no shipped font can draw, each once.</summary>
    public static string MissingGlyphs(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(character => !IsInvisible(character) && Find(character, rounded) is null));

    /// <summary>
    /// Any name but Thai gives the rounded font, so an unknown name does not fail.
    /// </summary>
    internal static Typeface Named(string name) => name == Thai ? thai : rounded;

    internal static Typeface For(Rune character, Typeface preferred) => Find(character, preferred) ?? preferred;

    /// <summary>
    /// Joiners, variation selectors and control characters need no glyph of their own. ShapedText
    /// leaves them in the font of the run before them, so that they do not cut a word in two.
    /// </summary>
    internal static bool IsInvisible(Rune character) =>
        Rune.IsControl(character) || character.Value is (>= 0xFE00 and <= 0xFE0F) || Rune.GetUnicodeCategory(character) == System.Globalization.UnicodeCategory.Format;

    /// <summary>The three languages write many of the characters that they share in different forms.</summary>
    private static Typeface Han => Translations.CurrentLanguage switch
    {
        "Japanese" => japanese,
        "ChineseTraditional" => traditional,
        _ => chinese,
    };

    /// <summary>
    /// Null means that neither the script's font nor any fallback has the character. The arms are
    /// tried in order: Korean must stay above Han, whose wide range also covers 0x3130 to 0x318F.
    /// The preferred font comes first only for characters outside the listed scripts, such as Latin
    /// letters.
    /// </summary>
    private static Typeface? Find(Rune character, Typeface preferred)
    {
        // Going by script first keeps a word in one font, and leaves the fonts of other scripts unopened.
        var first = character.Value switch
        {
            >= 0x0370 and <= 0x03FF => plain,
            (>= 0x0590 and <= 0x05FF) or (>= 0xFB1D and <= 0xFB4F) => hebrew,
            (>= 0x0600 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => arabic,
            >= 0x0900 and <= 0x097F => devanagari,
            >= 0x0E00 and <= 0x0E7F => thai,
            (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => korean,
            (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) => Han,
            _ => preferred,
        };
        return first.Has(character) ? first : Array.Find(fallbacks, font => font.Has(character));
    }
}
