namespace Quandrix.Tests;

public sealed class AdvertisingTests
{
    [Theory]
    [InlineData("watched", false, "True")]
    [InlineData("closed", false, "")]
    [InlineData("unavailable", false, "")]
    [InlineData("offline", false, "False")]
    [InlineData("watched", true, "True")]
    [InlineData("closed", true, "False")]
    [InlineData("unavailable", true, "False")]
    [InlineData("offline", true, "False")]
    [InlineData("refused", true, "False")]
    public void AVideoAnswersAtMostOnceAndThePopupAlways(string video, bool throughPopup, string expected)
    {
        using var rig = new ServiceRig();
        rig.Channel.HasVideo = video != "unavailable";
        rig.Host.IsOnline = video != "offline";
        var answers = "";
        var request = AdEventConstants.LuckyWheel.GetWatchRwParams(answer => answers += answer);

        if (throughPopup)
        {
            Catalogue.Get("RewardedAdsPanel").Instantiate().Get<RewardedAdsPanelControls>()!.Initialize(request, "Double it?", "");
            var button = video == "refused" ? "NoThanks" : "WatchButton";
            rig.Player.WaitFor(button).Tap(button);
        }
        else
        {
            AdsManager.Instance.WatchRewardedAds(request);
        }

        if (video == "closed") rig.Player.Wait(1).Tap("CloseVideo");
        rig.Player.Wait(3.1f);
        if (video is "watched" or "closed") rig.Reply("""{"type":7,"msg":"1"}""");

        Assert.Equal(expected, answers);
        Assert.False(rig.Player.IsShown("CloseVideo"));
        Assert.Empty(rig.Host.Errors);
    }

    [Fact]
    public void AnInterstitialPassesItsGatesInOrder()
    {
        using var rig = new ServiceRig();
        var ads = AdsManager.Instance;
        AppManager.Instance.mainRemote.Initialize();
        Settings.FirstLoginDateTime = Clock.Now;
        string RequestAfter(int seconds)
        {
            rig.Host.Origin += TimeSpan.FromSeconds(seconds);
            rig.Events.Clear();
            ads.WatchInterstitialAds(AdEventConstants.NextLevel.GetWatchParams(answer => rig.Events.Add($"{answer}")));
            return string.Join(' ', rig.Events);
        }

        Assert.Equal("ev_inter_nextlevel_request ev_ads_inter_delay_fail ev_inter_nextlevel_show False", RequestAfter(120));
        Assert.Contains("ev_ads_inter_ready_fail", RequestAfter(61));

        ads.OnInterstitialReady("Net", 600);
        Assert.Equal("ev_inter_nextlevel_request", RequestAfter(0));
        ads.OnInterstitialShow();
        ads.OnInterstitialDismiss();
        Assert.Equal(["CPMgreaterthan5", "ev_ads_inter_show", "ev_inter_nextlevel_show", "True"], rig.Events[1..]);

        Assert.Contains("ev_ads_inter_cap_fail", RequestAfter(30));
        Assert.Contains("ev_ads_inter_ready_fail", RequestAfter(31));
    }

    [Fact]
    public void AMediatedVideoSilencesTheGameAndReportsItsRevenueOnce()
    {
        using var rig = new ServiceRig();
        var (ads, music) = (AdsManager.Instance, AudioManager.Instance.bgmPlayer);
        var volume = music.Volume;
        ads.OnInterstitialReady("Net", 90_000);
        ads.OnVideoReady("Net", 1_001);
        ads.OnVideoShow();
        ads.OnVideoShow();
        Assert.Equal(0, music.Volume);

        ads.OnVideoDismiss();
        Assert.Equal(volume, music.Volume);
        Assert.Equal(["CPMgreaterthan5", "CPMgreaterthan10", "ev_ads_rewarded_show", "ev_ads_rewarded_show"], rig.Events);
    }

    [Fact]
    public void ACountedAdPointPaysOnItsLastVideoAndCoolsDown()
    {
        using var rig = new ServiceRig();
        var kit = OvikManager.Instance;
        OvikAdsData.RewardAdsCode.Add(new("A", 2));
        var paid = new List<int>();
        foreach (var video in Enumerable.Range(1, 5))
        {
            OvikAdsData.RewardEvent += () => paid.Add(video);
            kit.ShowReward("A", needCd: true, rewardCd: 5);
            if (video == 2) rig.Player.Wait(1).Tap("CloseVideo");
            rig.Player.Wait(3.1f);
        }

        Assert.Equal([3, 5], paid);
        Assert.Equal("04:59", kit.GetRewardWaitTimer());
        rig.Host.Origin += TimeSpan.FromMinutes(5);
        Assert.True(kit.CanShowReward());
    }
}
