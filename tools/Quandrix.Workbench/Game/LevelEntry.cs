/*
 * Joins the recorded solutions, keyed by question number, with the question pool, whose order
 * alone decides which map level a question has. Both are read on first use and kept for the life
 * of the process. Lookups scan these arrays, by number, by its invariant text or by map level.
 */
using System.Globalization;

namespace Quandrix.Workbench;

/// <summary>What the builder recorded about playing a question.</summary>
public sealed record LevelEntry(int Number, string Folder, string[] Solution, string[] Mistake)
{
    private static readonly Lazy<LevelEntry[]> all = new(Read);
    private static readonly Lazy<int[]> mapOrder = new(() =>
        [.. Json.Read<QuestionPool>(DataFile.Unwrap(File.ReadAllBytes(Path.Combine(ReadOnlyData.Locate(), AppConstants.LocalFileQuestionPool))))!.Questions.Select(question => question.No)]);

    /// <summary>The map's levels in order, then the others.</summary>
    public static IEnumerable<LevelEntry> All => all.Value.OrderBy(entry => entry.MapLevel ?? int.MaxValue).ThenBy(entry => entry.Number);

    public static int MapLength => mapOrder.Value.Length;

    public bool IsBonus => Folder == "bonus";

    /// <summary>
    /// Levels count from 1: the pool's first question is level 1, and a question that is missing
    /// from the pool has null.
    /// </summary>
    public int? MapLevel => Array.IndexOf(mapOrder.Value, Number) is >= 0 and var index ? index + 1 : null;

    public static LevelEntry? Find(string question) => Array.Find(all.Value, entry => entry.ToString() == question);

    public static LevelEntry Of(int question) => Array.Find(all.Value, entry => entry.Number == question) ?? throw new WorkbenchException($"there is no question {question}");

    /// <summary>
    /// Takes 1 to MapLength; 0 or a level past the end throws an index error, and a pool question
    /// without a recorded entry a WorkbenchException.
    /// </summary>
    public static LevelEntry AtMapLevel(int level) => Of(mapOrder.Value[level - 1]);

    public override string ToString() => Number.ToString(CultureInfo.InvariantCulture);

    private static LevelEntry[] Read() =>
    [
        .. Data.Read(SourceTree.PathOf("build/data/workbench/levels.bin")).AsMap().Select(pair => new LevelEntry(
            int.Parse(pair.Key, CultureInfo.InvariantCulture),
            pair.Value["folder"]!.AsText(),
            Binder.Read<string[]>(pair.Value["solution"]!),
            Binder.Read<string[]>(pair.Value["mistake"]!))),
    ];
}
