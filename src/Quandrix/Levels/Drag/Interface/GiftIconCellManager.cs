namespace Quandrix.Levels;

/// <summary>A level whose two pieces are the gift icons of the bottom row.</summary>
public abstract class GiftIconCellManager : PreparedDropCellManager
{
    public Node gift1 = null!;
    public Node gift2 = null!;
    public Node? giftIcoRewarded;
    public Node? giftIcoInsta;

    protected override void OnCreate()
    {
        giftIcoRewarded = StandIn.Element(Node, "GiftIcoRewarded");
        giftIcoInsta = StandIn.Element(Node, "GiftIcoInsta");
        StandIn.Replace(giftIcoRewarded, gift1);
        StandIn.Replace(giftIcoInsta, gift2);
    }
}
