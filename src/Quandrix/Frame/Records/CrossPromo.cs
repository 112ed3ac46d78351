namespace Quandrix.Frame;

/// <summary>The other games that are promoted, and which one at which level.</summary>
public sealed class CrossPromo
{
    public int DefaultGameIndex;
    public List<PromoRow> Row = [];
    public List<OtherGame> Games = [];
}

public record struct PromoRow(int Level, int GameIndex);

public struct OtherGame()
{
    public string Name = "";
    public string Link = "";

    /// <summary>The address pinged when the game is shown.</summary>
    public string Impression = "";

    public List<PromoImages> LargeImages = [];
    public List<PromoImages> MediumImages = [];
    public List<PromoImages> SmallImages = [];
}

/// <summary>A picture file in the private cross-promotion folder.</summary>
public record struct PromoImages(string Name);
