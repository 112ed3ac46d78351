namespace Quandrix.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record Options
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quandrix");

    public int? Level { get; init; }

    /// <summary>The size of the phone's screen in the window; the bar is added below it.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Software { get; init; }
    public bool Offline { get; init; }
    public bool PartnerAds { get; init; }
    public bool Debug { get; init; }
    public bool Verbose { get; init; }
}
