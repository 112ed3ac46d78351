namespace Quandrix.Tests;

public sealed class ChannelTests
{
    [Fact]
    public void RequestsGoOutUnderTheirNumbers()
    {
        using var rig = new ServiceRig();
        var sdk = SDKManager.Instance;
        sdk.Login();
        sdk.UmCustomEvents("Coin", "100");
        sdk.setGameArchive("1", "a_b");
        sdk.getGameArchive("1");
        sdk.ClearGameArchive("1");
        sdk.getBlockedWords("");
        sdk.ShowInters();
        sdk.ShowBigNative();
        sdk.Exit();

        Assert.Equal([(1, ""), (20, "Coin 100"), (25, "1_a_b"), (26, "1"), (31, "1"), (30, "default"), (8, "")], rig.Sent);
        Assert.False(rig.Host.HasQuit);
        rig.Player.Tap("LeaveGame");
        Assert.True(rig.Host.HasQuit);
    }

    [Theory]
    [InlineData("""{"type":7,"msg":"1"}""", "video 1")]
    [InlineData("""{"type":"7","msg":1}""", "video 1")]
    [InlineData("""{"type":13,"msg":" true_FALSE _more"}""", "words True False")]
    [InlineData("""{"type":6,"msg":"{\"propNumber\":2,\"propType\":\"hint\",\"msg\":\"ok\"}"}""", "gift 2 hint ok")]
    [InlineData("""{"type":-1,"msg":"1"}""", "")]
    [InlineData("""{"type":11,"msg":"1"}""", "")]
    [InlineData("", "error")]
    [InlineData("[7]", "error")]
    [InlineData("""{"type":7,"msg":"1""", "error")]
    [InlineData("""{"type":7}""", "error")]
    [InlineData("""{"type":7.5,"msg":"1"}""", "error")]
    [InlineData("""{"type":99999999999,"msg":"1"}""", "error")]
    [InlineData("""{"type":13,"msg":"true"}""", "error")]
    [InlineData("""{"type":13,"msg":"true_maybe"}""", "error")]
    [InlineData("""{"type":6,"msg":"{\"propNumber\":\"2\",\"propType\":\"hint\",\"msg\":\"ok\"}"}""", "error")]
    [InlineData("""{"type":6,"msg":"{\"propNumber\":2}"}""", "error")]
    public void AReplyReachesItsHandlerOrIsDroppedWithAnError(string json, string expected)
    {
        using var rig = new ServiceRig();
        var heard = "";
        var channel = ChannelSDKInterface.Instance;
        channel.OnRewardVideo = code => heard += $"video {code}";
        channel.OnBlockedWordsResult = (succeeded, contains) => heard += $"words {succeeded} {contains}";
        channel.OnRedeemResult = (number, type, msg) => heard += $"gift {number} {type} {msg}";

        rig.Reply(json);

        Assert.Equal(expected, heard + string.Concat(rig.Host.Errors.Select(_ => "error")));
    }

    [Fact]
    public void WithoutAnActivityRequestsOnlyLogErrors()
    {
        using var rig = new ServiceRig();
        rig.Host.Activity = null;
        SDKManager.Instance.Login();

        Assert.False(SDKManager.Instance.IsVideoFlag());
        Assert.Equal(2, rig.Host.Errors.Count());
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("a pipe")]
    [InlineData("a link to a device")]
    public void TheStandInKeepsTheArchiveByVersion(string what)
    {
        using var rig = new ServiceRig();
        var replies = new List<string>();
        ChannelSDKInterface.Instance.OnGameArchiveResult = replies.Add;
        var archive = Path.Combine(rig.Host.DataFolder, "ChannelArchive.json");
        if (what == "damaged") File.WriteAllText(archive, "{damaged");
        else if (what == "a pipe") System.Diagnostics.Process.Start("mkfifo", archive).WaitForExit();
        else File.CreateSymbolicLink(archive, "/dev/zero");
        var sdk = SDKManager.Instance;
        sdk.setGameArchive("../1", "a_b");
        sdk.setGameArchive("2", "other");
        sdk.ClearGameArchive("2");
        sdk.getGameArchive("../1");
        rig.Run.Step();

        Assert.Equal(["""{"gameArchive":""}""", """{"gameArchive":"a_b"}"""], replies);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BannerAndBigNativeAdNeverShowTogether(bool partnerAds)
    {
        using var rig = new ServiceRig(partnerAds);
        string Shown() => string.Concat(Scene.Roots.Select(root => root.Name).Where(name => name.StartsWith("Channel")));

        OvikManager.Instance.ShowBanner();
        OvikManager.Instance.ShowBigNative();
        Assert.Equal(partnerAds ? "ChannelBigNative" : "", Shown());

        OvikManager.Instance.ShowBanner();
        Assert.Equal(partnerAds ? "ChannelBanner" : "", Shown());
    }
}
