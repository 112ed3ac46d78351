namespace Quandrix.Levels;

/// <summary>The birds land on the seed only once the scarecrow has left it to dance.</summary>
public sealed class Level340CellManager : IdMatchCellManager
{
    internal const int Bird = 0;
    internal const int Scarecrow = 1;

    public bool girlLeftBoysArea;

    protected override int? IdOf(Node piece) => piece.Get<Level340PlayerId>()?.playerId;

    protected override bool Admit(int id)
    {
        if (id == Scarecrow) girlLeftBoysArea = true;
        else if (id != Bird || !girlLeftBoysArea) return false;

        this.Print($"ID : {id}");
        return true;
    }
}
