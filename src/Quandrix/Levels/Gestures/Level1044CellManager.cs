namespace Quandrix.Levels;

/// <summary>Turn the circus over: the balancing act that does not fall is glued.</summary>
public sealed class Level1044CellManager : UpsideDownProofCellManager;
