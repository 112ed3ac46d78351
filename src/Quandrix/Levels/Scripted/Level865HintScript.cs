namespace Quandrix.Levels;

/// <summary>Points at a banana that is still in disguise.</summary>
public sealed class Level865HintScript : HiddenObjectAndPuzzleHintScript;
