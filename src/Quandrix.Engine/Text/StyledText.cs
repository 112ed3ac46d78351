/*
 * Separates a label's markup from its text. Parse walks the tags from left to right, copying the
 * text between them along with the style then in force, so that Styles[i] always belongs to
 * Plain[i]. ShapedText depends on that match when it looks up styles by character index.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quandrix.Engine.Text;

/// <summary>
/// A null colour means the colour that the whole text is drawn in.
/// </summary>
internal readonly record struct TextStyle(Color? Color, bool Bold);

/// <summary>A text without its markup, and the style of each of its characters.</summary>
internal sealed partial record StyledText(string Plain, TextStyle[] Styles)
{
    private static readonly Dictionary<string, string> colourNames = new()
    {
        ["red"] = "#d7263d",
        ["green"] = "#1b873b",
        ["blue"] = "#1f66d0",
        ["yellow"] = "#e6b400",
        ["orange"] = "#e86a10",
        ["purple"] = "#7d3cc8",
        ["grey"] = "#808080",
    };

    /// <summary>Reads the tags for bold and colour; anything else between angle brackets is ordinary text.</summary>
    public static StyledText Parse(string text, bool markup, bool bold)
    {
        var plain = new StringBuilder();
        var styles = new List<TextStyle>(text.Length);
        var colours = new Stack<Color?>();
        var (boldness, read) = (0, 0);
        for (var tag = markup ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            // The text before a tag must be copied before the tag changes the style: "a<b>b</b>"
            // gives "ab" with only the second letter bold.
            CopyUpTo(tag.Index);
            read += tag.Length;
            switch (tag.Value)
            {
                case "<b>": boldness++; break;
                // A closing tag without an opening one has no effect.
                case "</b>": boldness = Math.Max(0, boldness - 1); break;
                case "</color>": colours.TryPop(out _); break;
                // An unreadable colour is pushed as null, so that its closing tag does not pop an
                // outer colour.
                default: colours.Push(ColourOf(tag.Groups[1].Value)); break;
            }
        }

        CopyUpTo(text.Length);
        return new(plain.ToString(), [.. styles]);

        void CopyUpTo(int end)
        {
            plain.Append(text, read, end - read);
            // A stack lists its newest entry first, so the innermost colour applies.
            styles.AddRange(Enumerable.Repeat(new TextStyle(colours.FirstOrDefault(), bold || boldness > 0), end - read));
            read = end;
        }
    }

    private static Color? ColourOf(string name) => Color.TryParse(colourNames.GetValueOrDefault(name, name), out var colour) ? colour : null;

    [GeneratedRegex("""</?b>|</color>|<color="?([#\w]+)"?>""")]
    private static partial Regex Tag();
}
