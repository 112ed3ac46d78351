/*
 * Answers the game's channel calls on the spot: Call takes numbered commands and Query takes
 * questions by method name. Answers to commands go back as JSON messages through
 * Runtime.Current.Post, addressed to the callback receiver by name, so the game hears them the way
 * it hears the channel. Saves are kept in ChannelArchive, and the video, the ad placeholders and
 * the question before leaving are ChannelOverlay's.
 */
using System.Text.Json;
using Quandrix.ChannelSDK;

namespace Quandrix.Desktop;

/// <summary>The channel's native side, played locally behind the real message bridge.</summary>
public sealed class ChannelStandIn(string dataFolder, bool partnerAds = false) : INativeActivity
{
    public const string UserId = "local-player";

    private const int ChannelValue = 0;

    private readonly ChannelArchive archive = new(dataFolder);
    private readonly ChannelOverlay overlay = new();

    /// <summary>Whether a rewarded video can be had.</summary>
    public bool HasVideo { get; set; } = true;

    public void Call(string method, int type, string text)
    {
        if (method != SDKInterfaceAndroid.EntryPoint) throw new MissingMethodException(nameof(ChannelStandIn), method);

        // A type without a matching case does nothing and gets no reply. That includes the partner
        // ads while partnerAds is false.
        switch (type)
        {
            case SendAndroid.Login:
                Reply(FromAndroid.InitSDKSuccessful);
                Reply(FromAndroid.LoginSuccess, UserId);
                break;
            case SendAndroid.switchAccount: Reply(FromAndroid.onSwitchAccount); break;
            case SendAndroid.onLogout: Reply(FromAndroid.LogOut); break;
            case SendAndroid.Exit: overlay.AskToLeave(); break;

            // The reply comes when the card ends or is closed. A request made while a video plays
            // is dropped by the overlay, so both share one reply.
            case SendAndroid.ShowRewardedVideo: overlay.PlayVideo(watched => Reply(FromAndroid.onResult, watched ? ChannelSDKInterface.VideoWatched : "0")); break;
            case SendAndroid.BannerAD when partnerAds: overlay.Show(ChannelOverlay.Banner); break;
            case SendAndroid.ShowInterVideo when partnerAds: overlay.Show(ChannelOverlay.Interstitial); break;
            case SendAndroid.showBigNative when partnerAds: overlay.Show(ChannelOverlay.BigNative); break;
            case SendAndroid.HideBanner: overlay.Hide(ChannelOverlay.Banner); break;
            case SendAndroid.hideBigNative: overlay.Hide(ChannelOverlay.BigNative); break;

            // Splits at the first underscore only, so "12_a_b" stores "a_b" under "12". Text
            // without an underscore matches no case and stores nothing.
            case SendAndroid.setGameArchive when text.Split('_', 2) is [var version, var content]: archive.Set(version, content); break;
            case SendAndroid.getGameArchive: ReplyWithArchive(text); break;
            case SendAndroid.ClearGameArchive:
                archive.Clear(text);
                // After clearing, this sends an empty archive, as Get gives "" for a missing
                // version.
                ReplyWithArchive(text);
                break;

            // No server stands behind these: there are no gift codes, no remote data and no blocked words.
            case SendAndroid.Gift: Reply(FromAndroid.onRedeemResult, JsonSerializer.Serialize(new { propNumber = 0, propType = "", msg = "Unknown gift code" })); break;
            case SendAndroid.queryGameData: Reply(FromAndroid.onResourceResult); break;
            case SendAndroid.getBlockedWords: Reply(FromAndroid.OnSelectResult, "True_False"); break;
        }
    }

    /// <summary>
    /// The cast to object on one arm makes the whole switch an object, so that bool and int answers
    /// can share it. Unboxing needs the exact type: asking for the channel value as a long would
    /// throw.
    /// </summary>
    public T Query<T>(string method) => (T)(method switch
    {
        nameof(ChannelSDKInterface.getVideoFlag) => HasVideo,
        nameof(ChannelSDKInterface.getIntersFlag) or nameof(ChannelSDKInterface.getBigNativeFlag) => partnerAds,
        nameof(ChannelSDKInterface.isSupportExit) => true,
        nameof(ChannelSDKInterface.requestChannelValue) => (object)ChannelValue,
        _ => throw new MissingMethodException(nameof(ChannelStandIn), method),
    });

    /// <summary>A desktop has no secure settings, so the game falls back on the host's device id.</summary>
    public string? SecureSetting(string name) => null;

    private static void Reply(int type, string msg = "") =>
        Runtime.Current.Post(ChannelSDKCallback.ReceiverName, nameof(ChannelSDKCallback.recieveMessageFromAndroid), JsonSerializer.Serialize(new { type, msg }));

    /// <summary>
    /// The archive's text is wrapped in JSON twice, here and again in Reply, so the receiver has to
    /// unpack msg as well.
    /// </summary>
    private void ReplyWithArchive(string version) => Reply(FromAndroid.GameArchive, JsonSerializer.Serialize(new { gameArchive = archive.Get(version) }));
}
