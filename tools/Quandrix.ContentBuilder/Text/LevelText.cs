namespace Quandrix.ContentBuilder;

/// <summary>One of the words of a level, and where it stands.</summary>
/// <param name="Group">The file of translations it belongs in: levels, bonus or trivia.</param>
/// <param name="Question">The number of the level whose file holds it; 0 for a shared one.</param>
public sealed record LevelText(string Key, string English, string Group, int Question, int Line);
