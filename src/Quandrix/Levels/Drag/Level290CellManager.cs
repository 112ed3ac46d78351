namespace Quandrix.Levels;

/// <summary>Prepare the scene, then bring the piece.</summary>
public sealed class Level290CellManager : PreparedDropCellManager;
