/*
 * Wires the test canvas's buttons to SDKManager calls with fixed sample arguments and logs what
 * comes back. The replies about the address, the archive and blocked words come through the
 * channel's handlers, which OnCreate sets before it wires the buttons, so that no press is
 * answered unheard. Each report is logged in Chinese and again in English.
 */
using System.Text.Json.Nodes;

namespace Quandrix.Services;

/// <summary>The test canvas's buttons for the channel's data, archive, events and word check.</summary>
public sealed class OtherPanel : Component
{
    /// <summary>
    /// Shared by the set, get and clear buttons, so that all three address the same archive.
    /// </summary>
    private const string ArchiveVersion = "1";

    public Button getQueryGameDateURL = null!;
    public Button setGameArchive = null!;
    public Button getGameArchive = null!;
    public Button clearGameArchive = null!;
    public Button UmCustomEvent = null!;
    public Button UmCustomEvents = null!;
    public Button getBlockedWords = null!;
    public Button requestChannelValue = null!;

    protected override void OnCreate()
    {
        var channel = ChannelSDKInterface.Instance;
        channel.OnResourceResult = ReportAddress;
        channel.OnGameArchiveResult = ReportArchive;
        channel.OnBlockedWordsResult = ReportBlockedWords;

        var sdk = SDKManager.Instance;
        getQueryGameDateURL.onClick.Listen(() => sdk.QueryGameDate("1.0.1"));
        setGameArchive.onClick.Listen(() => sdk.setGameArchive(ArchiveVersion, "存档的游戏数据/Game data to be archived"));
        getGameArchive.onClick.Listen(() => sdk.getGameArchive(ArchiveVersion));
        clearGameArchive.onClick.Listen(() => sdk.ClearGameArchive(ArchiveVersion));
        UmCustomEvent.onClick.Listen(() => sdk.UmCustomEvent("CustomEvent"));
        UmCustomEvents.onClick.Listen(() => sdk.UmCustomEvents("Coin", "100"));
        getBlockedWords.onClick.Listen(() => sdk.getBlockedWords("sb"));
        requestChannelValue.onClick.Listen(() => sdk.requestChannelValue());
    }

    private static void ReportAddress(string reply)
    {
        Log.Info("url地址：" + reply);
        Log.Info("URL address:：" + reply);
    }

    private static void ReportArchive(string reply)
    {
        Log.Info("游戏数据" + reply);
        Log.Info("Game data" + reply);
        // The reply {"gameArchive":"abc"} logs abc. A missing key gives null, which logs the bare
        // label; text that is not JSON throws here, after the raw reply has been logged.
        var archive = JsonNode.Parse(reply)?["gameArchive"];
        Log.Info("存档数据" + archive);
        Log.Info("archived data" + archive);
    }

    private static void ReportBlockedWords(bool succeeded, bool contains)
    {
        Log.Info($"查询是否成功：{succeeded}      是否包括敏感词：{contains}");
        Log.Info($"Query results：{succeeded}      Include sensitive words：{contains}");
    }
}
