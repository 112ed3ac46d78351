namespace Quandrix.Workbench;

/// <summary>The phone that a headless game runs on, and what is stored on it beforehand.</summary>
public sealed record GameOptions
{
    public string Language { get; init; } = "English";
    public int Seed { get; init; } = 1;
    public bool Offline { get; init; }
    public bool Debug { get; init; }
    public bool PartnerAds { get; init; }
    public DateTime? Now { get; init; }

    /// <summary>A data folder to use and keep, in place of a throw-away one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs before the game boots, to store preferences or files.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Runs after every frame, from the first one on.</summary>
    public Action? AfterFrame { get; init; }
}
