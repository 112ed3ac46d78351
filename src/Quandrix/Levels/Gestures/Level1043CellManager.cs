namespace Quandrix.Levels;

/// <summary>The witness's sketch hangs upside down: the beard is really hair.</summary>
public sealed class Level1043CellManager : UpsideDownProofCellManager;
