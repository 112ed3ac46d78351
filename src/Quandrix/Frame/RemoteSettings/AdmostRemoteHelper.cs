using System.Globalization;

namespace Quandrix.Frame;

/// <summary>The configured question order and map gifts, checked before the local files are refreshed from them.</summary>
public sealed class AdmostRemoteHelper
{
    /// <summary>How the complaint about an order that does not cover the whole map begins; the count follows.</summary>
    public const string InvalidQuestionList = "Admost remote helper; question list is invalid. ";

    private const string InvalidGiftList = "Admost remote helper; gift list is invalid. ";
    private const int LastGiftIndex = 3;

    public string delimiter = ",";

    /// <summary>The question numbers in map order; when empty, the local pool's order.</summary>
    public string levelString = "";

    /// <summary>Level, gift index, level, gift index, and so on; when empty, the local gift file's rows.</summary>
    public string mapGiftString = "";

    private Dictionary<int, int>? questions;
    private Dictionary<int, int>? mapGifts;
    private bool isQuestionListUpdated;
    private bool isMapGiftsUpdated;

    /// <summary>Question numbers by level; none when the list is invalid.</summary>
    public IReadOnlyDictionary<int, int>? Questions
    {
        get
        {
            if (questions is not null) return questions;

            if (levelString.Length == 0) ReadLocalQuestions();
            UpdateQuestionList(levelString);
            return questions;
        }
    }

    /// <summary>Gift indices by level; none when the list is invalid.</summary>
    public IReadOnlyDictionary<int, int>? MapGifts
    {
        get
        {
            if (mapGifts is not null) return mapGifts;

            if (mapGiftString.Length == 0) ReadLocalMapGifts();
            UpdateMapGiftsList(mapGiftString);
            return mapGifts;
        }
    }

    public bool FetchQuestionPool() => FetchOnce(ref isQuestionListUpdated, "Question");

    public bool FetchMapGiftsPool() => FetchOnce(ref isMapGiftsUpdated, "Map Gift");

    public void ReadLocalQuestions() =>
        levelString = Join(FileUtilities.ReadRequiredRecord<QuestionPool>(AppConstants.LocalFileQuestionPool).Questions.Select(question => question.No));

    public void ReadLocalMapGifts() =>
        mapGiftString = Join(FileUtilities.ReadRecord<MapGifts>(AppConstants.LocalFileMapGifts)?.Rows.SelectMany(row => new[] { row.Level, row.GiftIndex }) ?? []);

    public void UpdateQuestionList(string text)
    {
        var pieces = Split(text);
        if (pieces.Length != AppConstants.GameDataLastLevel) Reject(InvalidQuestionList + pieces.Length);
        else questions = pieces.Index().ToDictionary(piece => piece.Index + 1, piece => Parse(piece.Item));
    }

    public void UpdateMapGiftsList(string text)
    {
        var pieces = Split(text);
        if (pieces.Length % 2 != 0)
        {
            Reject($"{InvalidGiftList}Length {pieces.Length}");
            return;
        }

        Dictionary<int, int> gifts = [];
        foreach (var (level, gift) in pieces.Chunk(2).Select(pair => (Parse(pair[0]), Parse(pair[1]))))
        {
            if (level is < 0 or > AppConstants.GameDataLastLevel || gift is < 0 or > LastGiftIndex)
            {
                Reject(FormattableString.Invariant($"{InvalidGiftList}LI-GI {level}-{gift}"));
                return;
            }

            gifts.Add(level, gift);
        }

        mapGifts = gifts;
    }

    private static bool FetchOnce(ref bool fetched, string list)
    {
        if (fetched) return false;

        Log.Info($"<QUANDRIX> <ADMOST REMOTE> {list} list is being updated.");
        return fetched = true;
    }

    private static void Reject(string reason) => Log.Exception(new ArgumentException(reason));

    private static int Parse(string piece) => int.Parse(piece, CultureInfo.InvariantCulture);

    private string[] Split(string text) => text.Split(delimiter, StringSplitOptions.RemoveEmptyEntries);

    private string Join(IEnumerable<int> numbers) => string.Join(delimiter, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
