namespace Quandrix.Play;

/// <summary>A trivia answer as the question stores it, its share in percent, and the piece whose transitions uncover its box.</summary>
public readonly record struct AnswerRatio(string Answer, int Ratio, Node Transition);
