namespace Quandrix.Levels;

/// <summary>Fill the tub, then throw the dog's ball in.</summary>
public sealed class Level290CellManager : PreparedDropCellManager;
