namespace Quandrix.Frame;

/// <summary>What is asked: entry N-1 of <see cref="Questions"/> serves map level N.</summary>
public sealed class QuestionPool
{
    public List<DailyQuestion> DailyQuestions = [];
    public List<Question> Questions = [];
}

public struct Question()
{
    /// <summary>The key of the level's content.</summary>
    public int No;

    /// <summary>1 for percent trivia with a text, 2 with a picture, anything else for an ordinary level.</summary>
    public int Type;

    /// <summary>The picture's content key, for type 2.</summary>
    public string Data = "";

    /// <summary>The question's localisation key, which is also its fallback.</summary>
    public string Text = "";

    public List<Answer> Answers = [];
}

/// <summary>A trivia answer and the percentage of people who gave it.</summary>
public struct Answer()
{
    public int Ratio;
    public string Text = "";
}

public struct DailyQuestion()
{
    public const string DateFormat = "dd/MM/yyyy";

    public string Date = "";
    public int QuestionNo;
}
