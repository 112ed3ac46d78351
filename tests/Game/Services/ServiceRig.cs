using Quandrix.Analytics;
using Quandrix.Desktop;

namespace Quandrix.Tests;

/// <summary>A run without the main scene, which records the channel's messages and the analytics events.</summary>
internal sealed class ServiceRig : BaseAnalyticsService, INativeActivity, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quandrix-").FullName;

    public ServiceRig(bool partnerAds = false)
    {
        Channel = new(folder, partnerAds);
        Host = new(folder, ReadOnlyData.Locate()) { Activity = this };
        Run = new(Host);
        Player = new(Run);
        AnalyticsManager.Instance.services.Add(this);
    }

    public ChannelStandIn Channel { get; }
    public HeadlessHost Host { get; }
    public Runtime Run { get; }
    public ScriptedPlayer Player { get; }
    public List<(int Type, string Text)> Sent { get; } = [];
    public List<string> Events { get; } = [];

    public int LineOf(string text) => Host.Entries.FindIndex(entry => entry.Text.Contains(text));

    public void Reply(string json)
    {
        ChannelSDKCallback.InitCallback();
        Run.Post("KeltoReceive", "recieveMessageFromAndroid", json);
        Run.Step();
    }

    public override void TrackCustomParamEvent(string token, Dictionary<string, object>? parameters) => Events.Add(token);

    public void Call(string method, int type, string text)
    {
        Sent.Add((type, text));
        Channel.Call(method, type, text);
    }

    public T Query<T>(string method) => Channel.Query<T>(method);

    public string? SecureSetting(string name) => Channel.SecureSetting(name);

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
