namespace Quandrix.Desktop;

/// <summary>The game cannot start or go on. The message is the one sentence that the player is told.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
