namespace Quandrix.AppLovinDebug;

/// <summary>The switches for testing ads, and the devices that count as testers.</summary>
public sealed class AppLovinMaxTest : Component
{
    private static readonly PerRun<bool> isTester = new();
    private static readonly PerRun<bool> isQuickTestEnabled = new();
    private static readonly PerRun<MaxTesters> _MaxTesters = new(() => new([]));

    /// <summary>The advertising ids of the testers' devices.</summary>
    public string[] testerIds = [];

    public static bool IsTester { get => isTester.Value; set => isTester.Value = value; }

    /// <summary>Rewarded requests succeed and interstitials fail at once, without any ad.</summary>
    public static bool IsQuickTestEnabled { get => isQuickTestEnabled.Value; set => isQuickTestEnabled.Value = value; }

    public static void CheckTester(string id) => IsTester = _MaxTesters.Value.MaxTester.Exists(tester => tester.Enabled && tester.Id == id);

    protected override void OnStart()
    {
        try
        {
            _MaxTesters.Value = new([.. testerIds.Select(id => new MaxTestSuite(id))]);
        }
        catch (Exception error)
        {
            this.Print("Test Debugger error: " + error.Message);
        }
    }
}

public sealed record MaxTesters(List<MaxTestSuite> MaxTester);

public sealed record MaxTestSuite(string Id, bool Enabled = true);
