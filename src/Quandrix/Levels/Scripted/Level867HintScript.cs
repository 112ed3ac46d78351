namespace Quandrix.Levels;

/// <summary>Points at a modern thing that is still in the castle.</summary>
public sealed class Level867HintScript : HiddenObjectAndPuzzleHintScript;
