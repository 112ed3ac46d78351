namespace Quandrix.Frame;

/// <summary>The gifts, and the map levels that carry one.</summary>
public sealed class MapGifts
{
    public List<GiftRow> Rows = [];
    public List<Gift> Gifts = [];
}

public record struct GiftRow(int Level, int GiftIndex);

/// <summary>So many brain points, hints or skips.</summary>
public record struct Gift(int Amount, int GiftType)
{
    public const int BrainPoints = 0;
    public const int Hints = 1;
    public const int Skips = 2;
}
