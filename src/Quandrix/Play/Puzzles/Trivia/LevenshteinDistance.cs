namespace Quandrix.Play;

/// <summary>How many insertions, deletions and substitutions turn one text into another. Letter case counts.</summary>
public static class LevenshteinDistance
{
    public static int Compute(string? s, string? t)
    {
        s ??= "";
        t ??= "";

        // Entry j is the distance from the part of s read so far to the first j characters of t.
        var row = Enumerable.Range(0, t.Length + 1).ToArray();
        foreach (var letter in s)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= t.Length; j++)
            {
                var substitution = diagonal + (letter == t[j - 1] ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(substitution, Math.Min(row[j], row[j - 1]) + 1);
            }
        }

        return row[^1];
    }

    public static int GetDamerauLevenshteinDistance(string? s, string? t) =>
        string.IsNullOrEmpty(s) || string.IsNullOrEmpty(t) ? throw new ArgumentException("String Cannot Be Null Or Empty") : Compute(s, t);
}
