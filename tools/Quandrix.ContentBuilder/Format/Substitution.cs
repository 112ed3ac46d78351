/*
 * Replaces names throughout a tree of Data, in keys as well as values, with whatever the caller's
 * lookup returns. TemplateLibrary runs Apply once for parameters and again for constants, so a
 * name that one pass does not know must survive it. Expander calls Resolved last, when a name
 * still left over is an error.
 */
using System.Data;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quandrix.ContentBuilder;

/// <summary>Puts values in place of <c>$name</c> and <c>${name}</c>, and works out <c>=$name / 2</c>.</summary>
internal static partial class Substitution
{
    /// <summary>Unknown names stay for a later pass. A key whose whole value turns out to be nothing is dropped.</summary>
    public static Data Apply(Data data, Func<string, Data?> lookUp)
    {
        if (data.Items is not null) return data.With(data.Items.Select(item => Apply(item, lookUp)));
        if (data.Map is not null)
        {
            // An entry that was empty from the start stays; one that became empty goes, so a
            // parameter without a value leaves its field unset.
            return data.With(data.Map
                .Select(pair => (Key: Inline(pair.Key, lookUp), Before: pair.Value, After: Apply(pair.Value, lookUp)))
                .Where(entry => entry.Before.IsNothing || !entry.After.IsNothing)
                .Select(entry => KeyValuePair.Create(entry.Key, entry.After)));
        }

        if (data.Text is not { } text || !Name().IsMatch(text)) return data;
        // When the name is the whole text, the found Data is returned itself, so a list or map can
        // stand in for it.
        if (Name().Match(text) is var whole && whole.Length == text.Length) return lookUp(whole.Groups["name"].Value) ?? data;

        text = Inline(text, lookUp);
        // A sum with a name still in it waits for a later pass.
        return data.With(text.StartsWith('=') && !text.Contains('$') ? Calculate(text, data) : text);
    }

    public static Data Resolved(Data value) =>
        Name().Match(value.Text ?? "") is { Success: true } name ? throw value.Error($"there is no constant or parameter '{name.Value}'") : value;

    /// <summary>
    /// A sum placed inside a text gets brackets to keep its order of working: with a as '=1 + 2',
    /// '=$a * 2' becomes '=(1 + 2) * 2', which is 6.
    /// </summary>
    private static string Inline(string text, Func<string, Data?> lookUp) =>
        Name().Replace(text, match => lookUp(match.Groups["name"].Value)?.AsText() switch
        {
            null => match.Value,
            ['=', .. var sum] => $"({sum})",
            var value => value,
        });

    private static string Calculate(string text, Data at)
    {
        try
        {
            using var table = new DataTable { Locale = CultureInfo.InvariantCulture };
            return Convert.ToDouble(table.Compute(text[1..], null), CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
        }
        catch (InvalidExpressionException)
        {
            throw at.Error($"cannot work out '{text}'");
        }
    }

    /// <summary>
    /// A hyphen belongs to a name only when a lower-case letter follows: '$size-max' is one name,
    /// but '$size-2' is 'size' followed by '-2'.
    /// </summary>
    [GeneratedRegex(@"\$(?<name>[a-z][A-Za-z0-9]*(-[a-z][A-Za-z0-9]*)*)|\$\{(?<name>[^}]+)\}")]
    private static partial Regex Name();
}
