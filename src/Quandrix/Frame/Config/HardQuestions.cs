namespace Quandrix.Frame;

/// <summary>The questions that are marked as hard.</summary>
public sealed class HardQuestions
{
    public List<QuestionHardness> HardQuestionList = [];

    /// <summary>An editing aid: puts the list on the clipboard.</summary>
    public void GetJson() => Runtime.Host.Clipboard = Json.Write(HardQuestionList);
}

/// <summary>A question number and its difficulty, both in decimal.</summary>
public record struct QuestionHardness(string Q, string D);
