namespace Quandrix.Levels;

/// <summary>The museum's three skeletons fit together into one dinosaur.</summary>
public sealed class Level37CellManager : MergeProofCellManager;
