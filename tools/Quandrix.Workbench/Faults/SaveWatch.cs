namespace Quandrix.Workbench;

/// <summary>Reads a data folder's saves again and again, and remembers what they must never lose.</summary>
public sealed class SaveWatch(string folder)
{
    private readonly HashSet<int> passed = [];

    /// <summary>From now on the saved profile must hold these levels.</summary>
    public void Expect(IEnumerable<int> levels) => passed.UnionWith(levels);

    /// <exception cref="WorkbenchException">A save is damaged.</exception>
    public void Inspect()
    {
        if (Directory.GetFiles(folder, "*.damaged*") is [var aside, ..]) throw new WorkbenchException($"the game found {Path.GetFileName(aside)}");

        Read(Preferences.FileName, bytes => System.Text.Json.Nodes.JsonNode.Parse(bytes));
        ReadRecord<BonusProfile>(AppConstants.LocalFileBonusProfile);
        ReadRecord<QuestionPool>(AppConstants.LocalFileQuestionPool);

        var profile = ReadRecord<UserProfile>(AppConstants.LocalFileUserProfile);
        var saved = profile?.PassedLevels.ConvertAll(level => level.LN) ?? [];
        if (passed.Except(saved).ToList() is [var lost, ..]) throw new WorkbenchException($"the saved profile lacks level {lost}");
        if (profile is not null && !IsSound(profile)) throw new WorkbenchException($"the saved profile makes no sense: {Json.Write(profile)}");

        Expect(saved);
    }

    /// <summary>Nothing is owed, and every level below the open one is either passed or skipped, once.</summary>
    private static bool IsSound(UserProfile profile) =>
        profile is { Coin: >= 0, Hint: >= 0, Skip: >= 0, LevelIndex: >= 1 } && profile.LevelIndex <= profile.OpenedLevel
        && profile.PassedLevels.Concat(profile.SkippedLevels).Select(level => level.LN).Where(level => level != profile.OpenedLevel).Order().SequenceEqual(Enumerable.Range(1, profile.OpenedLevel - 1));

    private T? ReadRecord<T>(string name) where T : class => Read(name, bytes => Json.Read<T>(DataFile.Unwrap(bytes)));

    private T? Read<T>(string name, Func<byte[], T?> parse) where T : class
    {
        var path = Path.Combine(folder, name);
        try
        {
            return File.Exists(path) ? parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error)
        {
            throw new WorkbenchException($"{name} cannot be read: {error.Message}");
        }
    }
}
