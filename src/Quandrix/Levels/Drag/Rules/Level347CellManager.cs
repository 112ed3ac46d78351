namespace Quandrix.Levels;

/// <summary>Serve three odd dinner guests what they really live on.</summary>
public sealed class Level347CellManager : IdMatchCellManager
{
    protected override int? IdOf(Node piece) => piece.Get<Level347PlayerId>()?.playerId;
}
