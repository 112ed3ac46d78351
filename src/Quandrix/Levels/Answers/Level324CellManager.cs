namespace Quandrix.Levels;

/// <summary>Two clues show that the snowman's nose was taken by the snowman next door.</summary>
public sealed class Level324CellManager : ClueCellManager;
