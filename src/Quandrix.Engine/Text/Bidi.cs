using System.Globalization;

namespace Quandrix.Engine.Text;

/// <summary>
/// The directions within a paragraph that mixes scripts. A paragraph with any right-to-left letter reads from the
/// right; its numbers and Latin phrases are islands that read from the left.
/// </summary>
internal static class Bidi
{
    private enum Kind { Neutral, Left, Right, Number }

    public static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') or '\u200F' && !char.IsDigit(character);

    /// <summary>Sets the characters that run from right to left, and tells whether the paragraph does.</summary>
    public static bool Resolve(ReadOnlySpan<char> text, Span<bool> backwards)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++) kinds[i] = KindOf(text[i], i > 0 ? kinds[i - 1] : Kind.Neutral);
        if (!kinds.Contains(Kind.Right)) return false;

        ExtendNumbers(text, kinds);
        JoinLatinPhrases(kinds);
        CloseBrackets(text, kinds);
        for (var i = 0; i < text.Length; i++) backwards[i] = kinds[i] is Kind.Right or Kind.Neutral;
        return true;
    }

    private static Kind KindOf(char character, Kind previous) => character switch
    {
        _ when char.IsDigit(character) => Kind.Number,
        _ when char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark => previous,
        '،' or '٫' or '٬' or '٪' => Kind.Neutral,
        _ when IsRightToLeft(character) => Kind.Right,
        _ => char.IsLetter(character) || character == '\u200E' ? Kind.Left : Kind.Neutral,
    };

    // "3.5", "12:30", "50%", "+25" and an unfilled "{0}" each stay in one piece.
    private static void ExtendNumbers(ReadOnlySpan<char> text, Kind[] kinds)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var after = i > 0 && char.IsDigit(text[i - 1]);
            var before = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var startsWord = i == 0 || kinds[i - 1] == Kind.Neutral;
            var belongs = text[i] switch
            {
                '.' or ',' or ':' or '/' or '٫' or '٬' => after && before,
                '+' or '-' or '−' => before && (after || startsWord),
                '%' or '٪' or '°' or '$' or '€' or '#' or '{' or '}' => after || before,
                _ => false,
            };
            if (belongs) kinds[i] = Kind.Number;
        }
    }

    private static void JoinLatinPhrases(Kind[] kinds)
    {
        var phraseEnd = -1;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Right) phraseEnd = -1;
            if (kinds[i] != Kind.Left && (kinds[i] != Kind.Number || phraseEnd < 0)) continue;

            if (phraseEnd >= 0) kinds.AsSpan(phraseEnd..(i + 1)).Fill(Kind.Left);
            phraseEnd = i;
        }
    }

    // A bracket opened inside a Latin phrase closes inside it too.
    private static void CloseBrackets(ReadOnlySpan<char> text, Kind[] kinds)
    {
        var open = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (open > 0 && text[i] == ')')
            {
                kinds[i] = Kind.Left;
                open--;
            }
            else if (kinds[i] == Kind.Right) open = 0;
            else if (kinds[i] == Kind.Left && text[i] == '(') open++;
        }
    }
}
