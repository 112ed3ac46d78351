/*
 * A map level finds its question by position in a pool read from a local file, a bonus level by
 * chapter category in the bonus pool. DecidePrefabType then turns the question number into a
 * content key. The local pool is read on first use and kept in fields; a failed map lookup starts
 * a routine that updates it.
 */
namespace Quandrix.Play;

// From a level's number to its question, and from the question to its content.
public sealed partial class GameManager
{
    private List<Question>? m_questions;
    private List<DailyQuestion>? m_dailyQuestions;

    public List<Question> Questions
    {
        // A failed read leaves the field null, so the caller gets an empty list and the next
        // access reads again.
        get => (m_questions ??= ReadQuestionPool()?.Questions) ?? [];
        set => m_questions = value;
    }

    public List<DailyQuestion> DailyQuestions => (m_dailyQuestions ??= ReadQuestionPool()?.DailyQuestions) ?? [];

    /// <summary>Above zero for a question that is listed as hard.</summary>
    public int GetActiveLevelDifficulty()
    {
        var question = ActiveLevel.LQ.Digits();
        var listed = AppManager.Instance.HardQuestionList.Find(entry => entry.Q == question).D;
        return int.TryParse(listed, System.Globalization.CultureInfo.InvariantCulture, out var difficulty) ? difficulty : 0;
    }

    private static QuestionPool? ReadQuestionPool() => FileUtilities.ReadRecord<QuestionPool>(AppConstants.LocalFileQuestionPool);

    private Question QuestionRecord(int questionNumber) => Questions.FirstOrDefault(question => question.No == questionNumber, new());

    private int GetQuestionNoFromPool(int levelNo)
    {
        try
        {
            AppManager.Instance.CheckAndUpdateAdmostRemotePool();
            // Levels count from 1 and the list from 0, so level 5 takes Questions[4]; past the
            // last level the first question serves.
            return levelNo > AppConstants.GameDataLastLevel ? Questions.FirstOrDefault().No : Questions[levelNo - 1].No;
        }
        catch (Exception error)
        {
            this.Print($"The pool has no question for level {levelNo}: {error.Message}");
            // The routine finishes later, so this call still answers 0 and a later one can use the
            // new pool.
            Run(C_ResetQuestionPool());
            return 0;
        }
    }

    private IEnumerator<Wait> C_ResetQuestionPool()
    {
        yield return Wait.For(AppManager.Instance.C_UpdateQuestionPool());
        m_questions = ReadQuestionPool()?.Questions;
    }

    private int GetQuestionNoFromBonusPool(string chapterCategory, int levelNo)
    {
        var chapters = AppManager.Instance.BonusPool.chapters;
        var index = chapters.FindIndex(chapter => chapter.category == chapterCategory);
        if (index < 0) this.Print($"{chapterCategory} is not found in chapter list.");

        // An unknown category falls back to the first chapter. Here levelNo counts from 0: of 5
        // levels, 4 is the last and 5 starts over at the first.
        var levels = chapters[Math.Max(index, 0)].levels;
        return levels[levelNo < levels.Count ? levelNo : 0];
    }

    /// <summary>
    /// Bonus questions pass as type 0 and so take their own number as key, without a look into the
    /// question pool.
    /// </summary>
    private string DecidePrefabType(int questionNumber, bool isBonus) => (isBonus ? 0 : QuestionRecord(questionNumber).Type) switch
    {
        1 => AppConstants.ContentKeyPercent94Text,
        2 => AppConstants.ContentKeyPercent94Image,
        _ => questionNumber.Digits(),
    };
}
