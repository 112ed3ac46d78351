using System.Globalization;
using Quandrix.Models;

namespace Quandrix.ContentBuilder;

/// <summary>Writes the data files and pictures that the game copies to its private folder on the first run.</summary>
public static class DataFileBuilder
{
    /// <param name="questions">One for each map level, in map order.</param>
    /// <param name="texts">The number of English texts.</param>
    public static void Build(string repoRoot, string outFolder, IReadOnlyList<Question> questions, int texts)
    {
        var config = Path.Combine(repoRoot, "content", "config");
        var daily = ReadDaily(Path.Combine(config, "daily.yaml"), number =>
            questions.Any(question => question.No == number) || File.Exists(Path.Combine(outFolder, Catalogue.FileOf($"{number}"))));

        var output = new Output(outFolder);
        output.Write(AppConstants.LocalFileQuestionPool, DataFile.Of(new QuestionPool { DailyQuestions = daily, Questions = [.. questions] }));
        output.Write(AppConstants.LocalFileBonusPool, DataFile.Of(new SpecialQuestionsPool()));
        output.Write(AppConstants.LocalFileVersion, DataFile.Of(EditionOf(outFolder, questions, texts)));
        output.Write(AppConstants.LocalFileCrossPromo, DataFile.Of(ReadCrossPromo(Yaml.Load(Path.Combine(config, "cross-promo.yaml")).AsList())));
        new PosterBuilder(repoRoot, outFolder).Build(Path.Combine(config, "posters.yaml"));
    }

    /// <summary>
    /// A game copies its pools and texts again into a data folder whose edition is lower. Levels and their texts are only ever
    /// added, so their numbers serve as editions that grow by themselves.
    /// </summary>
    internal static Version EditionOf(string outFolder, IReadOnlyList<Question> questions, int texts) => new()
    {
        Lang = texts,
        Pool = questions.Count(question => question.Type is 1 or 2 || File.Exists(Path.Combine(outFolder, Catalogue.FileOf($"{question.No}")))),
        Total = questions.Count,
    };

    /// <summary>Completes the remote helper's configuration with the map's order, unless it gives one of its own.</summary>
    public static void AddQuestionOrder(Data helperConfig, IEnumerable<Question> questions)
    {
        var delimiter = Binder.Read<AdmostRemoteHelper>(helperConfig).delimiter;
        helperConfig.AsMap().TryAdd(nameof(AdmostRemoteHelper.levelString), helperConfig.With(string.Join(delimiter, questions.Select(question => question.No))));
    }

    /// <summary>Reads a map from day of the month to question number; no file means no daily questions.</summary>
    internal static List<DailyQuestion> ReadDaily(string path, Predicate<int> exists)
    {
        List<DailyQuestion> daily = [];
        foreach (var (key, value) in File.Exists(path) ? Yaml.Load(path).AsMap() : [])
        {
            if (!int.TryParse(key, CultureInfo.InvariantCulture, out var day) || day is < 1 or > 31) throw value.Error($"'{key}' is not a day of the month");

            var number = Binder.Read<int>(value);
            if (!exists(number)) throw value.Error($"there is no question {number}");

            // Only the day is compared, so any month of 31 days will do.
            daily.Add(new() { Date = new DateOnly(2027, 1, day).ToString(DailyQuestion.DateFormat, CultureInfo.InvariantCulture), QuestionNo = number });
        }

        return daily;
    }

    private static CrossPromo ReadCrossPromo(List<Data> games) => new()
    {
        Row = [.. games.SelectMany((game, index) => (game["levels"]?.AsList() ?? []).Select(level => new PromoRow(Binder.Read<int>(level), index)))],
        Games = games.ConvertAll(game => new OtherGame
        {
            Name = (game["name"] ?? throw game.Error("a game needs a name")).AsText(),
            Link = game["link"]?.Text ?? "",
            Impression = game["impression"]?.Text ?? "",
            LargeImages = Pictures(game["large"]),
            MediumImages = Pictures(game["medium"]),
            SmallImages = Pictures(game["small"]),
        }),
    };

    private static List<PromoImages> Pictures(Data? names) => (names?.AsList() ?? []).ConvertAll(name =>
        ShippedFiles.CrossPromoPictures.Contains($"{AppConstants.FolderCrossPromo}/{name.AsText()}")
            ? new PromoImages(name.AsText())
            : throw name.Error($"the game does not install a picture '{name.AsText()}'"));
}
