namespace Quandrix.Frame;

/// <summary>The episodes of Pibbet's story.</summary>
public sealed class PibbetsJourney
{
    public List<Level> PibbetsLevels = [];
    public string json = "";

    public void GetJson() => Runtime.Host.Clipboard = Json.Write(PibbetsLevels);
}

/// <summary>The episodes of Lumbo's story.</summary>
public sealed class LumbosJourney
{
    public List<Level> LumbosLevels = [];
    public string json = "";

    public void GetJson() => Runtime.Host.Clipboard = Json.Write(LumbosLevels);
}
