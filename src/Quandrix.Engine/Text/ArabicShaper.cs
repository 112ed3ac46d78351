using System.Text;
using System.Text.RegularExpressions;

namespace Quandrix.Engine.Text;

/// <summary>
/// Turns Arabic and Urdu letters into their joined forms. The result stays in typing order, so that it can still be
/// formatted, joined to other text and wrapped; a <see cref="Label"/> orders each line as it draws it.
/// </summary>
public static partial class ArabicShaper
{
    private const char Lam = 'ل';
    private const char Tatweel = 'ـ';
    private const string Alefs = "آأإا";
    private const char FirstLamAlef = '\uFEF5';

    // Unicode keeps a letter's forms together: isolated, final, and for those that join on both sides initial and medial.
    private static readonly Dictionary<char, (char Isolated, int Count)> forms = ListForms();

    /// <summary>Text without Arabic letters comes back as it is; so do markup, placeholders and the digits of Latin words.</summary>
    public static string Shape(string text, bool keepMarks = true, bool arabicDigits = true)
    {
        if (!text.Any(forms.ContainsKey)) return text;

        if (!keepMarks) text = string.Concat(text.Where(character => !IsMark(character)));
        if (arabicDigits) text = DigitOrProtected().Replace(text, match => match.Groups[1].Success ? ((char)(match.Value[0] - '0' + '٠')).ToString() : match.Value);
        return ArabicWord().Replace(text, word => Join(word.Value));
    }

    private static string Join(string word)
    {
        // A letter that Unicode has no forms for is joined by the font, which needs its neighbours unshaped too.
        if (word.Any(character => !IsMark(character) && character != Tatweel && !forms.ContainsKey(character))) return word;

        var joined = new StringBuilder(word.Length);
        var linked = false;
        for (var i = 0; i < word.Length; i++)
        {
            if (!forms.TryGetValue(word[i], out var letter))
            {
                joined.Append(word[i]);
                linked |= word[i] == Tatweel;
                continue;
            }

            var next = i + 1;
            while (next < word.Length && IsMark(word[next])) next++;
            if (word[i] == Lam && next < word.Length && Alefs.IndexOf(word[next]) is >= 0 and var alef)
            {
                joined.Append((char)(FirstLamAlef + (2 * alef) + (linked ? 1 : 0))).Append(word.AsSpan((i + 1)..next));
                (i, linked) = (next, false);
                continue;
            }

            var linksOn = letter.Count == 4 && next < word.Length && word[next] != 'ء';
            joined.Append((char)(letter.Isolated + (linked ? 1 : 0) + (linksOn ? 2 : 0)));
            linked = linksOn;
        }

        return joined.ToString();
    }

    private static bool IsMark(char character) => character is (>= '\u064B' and <= '\u065F') or '\u0670';

    private static Dictionary<char, (char, int)> ListForms()
    {
        var table = new Dictionary<char, (char, int)>();
        Add('\uFE80', "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي", "122224242444442222444444444444444224");
        Add('\uFB56', "پ", "4");
        Add('\uFB66', "ٹ", "4");
        Add('\uFB7A', "چ", "4");
        Add('\uFB88', "ڈژڑکگ", "22244");
        Add('\uFBA6', "ہھےۓ", "4422");
        Add('\uFBFC', "ی", "4");
        return table;

        void Add(char first, string letters, string counts)
        {
            foreach (var (letter, count) in letters.Zip(counts, (letter, digit) => (letter, digit - '0')))
            {
                table[letter] = (first, count);
                first += (char)count;
            }
        }
    }

    [GeneratedRegex(@"<color=[^<>]*>|\{[^{}]*\}|[0-9]*[A-Za-z][A-Za-z0-9]*|([0-9])")]
    private static partial Regex DigitOrProtected();

    [GeneratedRegex(@"[\u0620-\u065F\u066E-\u06D3\u06D5\u200D]+")]
    private static partial Regex ArabicWord();
}
