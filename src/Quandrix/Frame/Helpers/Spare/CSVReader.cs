/*
 * Parses comma-separated text in one pass, with a flag for being inside quotes, where commas and
 * line feeds are plain text. Carriage returns are dropped everywhere.
 */
using System.Text;

namespace Quandrix.Frame;

public static class CSVReader
{
    /// <summary>Hands each line's index and fields to <paramref name="lineReader"/>.</summary>
    public static void LoadFromString(string text, Action<int, List<string>> lineReader)
    {
        List<string> fields = [];
        var field = new StringBuilder();
        var quoted = false;
        var line = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // A doubled quote inside quotes yields one; the increment skips its twin.
            if (quoted && text.AsSpan(i).StartsWith("\"\"")) field.Append(text[i++]);
            else if (text[i] == '"') quoted = !quoted;
            else if (!quoted && text[i] == ',') EndField();
            else if (!quoted && text[i] == '\n') EndLine();
            else if (text[i] != '\r') field.Append(text[i]);
        }

        // Delivers a last line that has no line feed.
        if (field.Length > 0 || fields.Count > 0) EndLine();

        void EndField()
        {
            fields.Add(field.ToString());
            field.Clear();
        }

        void EndLine()
        {
            EndField();
            lineReader(line++, fields);
            // A new list, so the reader may keep the one it got.
            fields = [];
        }
    }
}
