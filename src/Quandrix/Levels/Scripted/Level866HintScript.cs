namespace Quandrix.Levels;

/// <summary>Shows what the jigsaw lacks, and where its last piece hides.</summary>
public sealed class Level866HintScript : HiddenObjectAndPuzzleHintScript;
