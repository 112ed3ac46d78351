/*
 * Describes the bonus chapters: a category, the map level that opens the chapter and the question
 * numbers played in it. A new pool fills itself through GetDefaultChapter, and NonRemoteSettings
 * turns a stored pool into numbered settings by matching each category to its key stem. A new
 * category therefore needs an arm in both switches, since each of them throws on a category it
 * does not list.
 */
namespace Quandrix.Models;

/// <summary>The bonus chapters; a new record holds the four built-in ones.</summary>
public sealed class SpecialQuestionsPool
{
    public List<ChapterInfo> chapters =
    [
        GetDefaultChapter(BonusCategory.Movie, 5),
        GetDefaultChapter(BonusCategory.Logo, 10),
        GetDefaultChapter(BonusCategory.City, 15),
        GetDefaultChapter(BonusCategory.Band, 20),
    ];

    public int MovieDefaultStart;
    public int LogoDefaultStart;
    public int CityDefaultStart;
    public int BandDefaultStart;

    public static ChapterInfo GetDefaultChapter(string category, int startLevel)
    {
        var first = category switch
        {
            BonusCategory.Movie => 930,
            BonusCategory.Logo => 960,
            BonusCategory.City => 980,
            BonusCategory.Band => 990,
            _ => throw BonusCategory.Undefined(category),
        };
        // The ten numbers are consecutive from the category's first, so Movie gets 930 to 939 and
        // Logo 960 to 969.
        return new() { category = category, levelNo = startLevel, levels = [.. Enumerable.Range(first, 10)] };
    }
}

public sealed class ChapterInfo
{
    public string category = "";

    /// <summary>The map level that opens the chapter.</summary>
    public int levelNo;

    /// <summary>Question numbers in playing order.</summary>
    public List<int> levels = [];

    public int reward;
}

public static class BonusCategory
{
    public const string Movie = "Cat_Movie";
    public const string Logo = "Cat_Logo";
    public const string City = "Cat_City";
    public const string Band = "Cat_Band";

    public static IReadOnlyList<string> All { get; } = [Movie, Logo, City, Band];

    /// <summary>
    /// Builds the exception and leaves the throwing to the caller, which lets it stand in a switch
    /// arm.
    /// </summary>
    public static NotImplementedException Undefined(string? category) => new($"Category {category} is not defined.");
}

/// <summary>The stems of the chapters' remote-setting keys.</summary>
public static class BonusRemoteLevelCategory
{
    public const string Movie = "TriviaMovieLevel";
    public const string Logo = "TriviaLogoLevel";
    public const string City = "TriviaCityLevel";
    public const string Band = "TriviaBandLevel";
}
