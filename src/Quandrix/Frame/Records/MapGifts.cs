namespace Quandrix.Frame;

/// <summary>The gifts, and the map levels that carry one.</summary>
public sealed class MapGifts
{
    public List<GiftRow> Rows = [];
    public List<Gift> Gifts = [];
}

public record struct GiftRow(int Level, int GiftIndex);

/// <summary>So many brain points (type 0), hints (1) or skips (2).</summary>
public record struct Gift(int Amount, int GiftType);
