namespace Quandrix.Levels;

/// <summary>The birds (the boys) land on the seed only once the scarecrow (the girl) has left it to dance.</summary>
public sealed class Level340CellManager : IdMatchCellManager
{
    internal const int Boy = 0;
    internal const int Girl = 1;

    public bool girlLeftBoysArea;

    protected override int? IdOf(Node piece) => piece.Get<Level340PlayerId>()?.playerId;

    protected override bool Admit(int id)
    {
        if (id == Girl) girlLeftBoysArea = true;
        else if (id != Boy || !girlLeftBoysArea) return false;

        this.Print($"ID : {id}");
        return true;
    }
}
