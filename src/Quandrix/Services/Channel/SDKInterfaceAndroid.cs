/*
 * Translates channel requests into calls on the hosting activity. Requests without an answer go
 * through SendMessageToAndroid, which sends a number from SendAndroid and a text to the activity's
 * single entry point. Questions go through the generic SDKCall, which calls an activity method by
 * name and returns its value. Both paths run inside Log.Guard, and both reach the activity through
 * the Activity property.
 */
using Quandrix.ChannelSDK;

namespace Quandrix.Services;

/// <summary>The live bridge: every request is one message to the hosting activity, or one query of it.</summary>
public sealed class SDKInterfaceAndroid : ChannelSDKInterface
{
    /// <summary>The activity's method that takes the messages.</summary>
    public const string EntryPoint = "receiveMessageFromGame";

    /// <summary>
    /// Read once, when this object is constructed; an activity that the host gets later is not
    /// picked up.
    /// </summary>
    private readonly INativeActivity? jo = Runtime.Host.Activity;

    /// <summary>
    /// Throws on use and not at construction, so the object can exist without an activity. Both
    /// SDKCall overloads read it inside Log.Guard, which keeps the exception within the guarded
    /// call.
    /// </summary>
    private INativeActivity Activity => jo ?? throw new InvalidOperationException("No activity hosts the channel SDK.");

    public override void Login() => SendMessageToAndroid(SendAndroid.Login);
    public override void SwitchAccount() => SendMessageToAndroid(SendAndroid.switchAccount);
    public override void Logout() => SendMessageToAndroid(SendAndroid.onLogout);
    public override void ShowBanner(string msg) => SendMessageToAndroid(SendAndroid.BannerAD, msg);
    public override void HideBanner() => SendMessageToAndroid(SendAndroid.HideBanner);
    public override void ShowSplash() => SendMessageToAndroid(SendAndroid.ShowSplash);
    /// <summary>
    /// The C# name doubles as the name of the activity's method, here and in the other queries.
    /// Renaming one of these methods changes what is asked of the native side.
    /// </summary>
    public override bool getIntersFlag() => SDKCall<bool>(nameof(getIntersFlag));
    public override void ShowInters() => SendMessageToAndroid(SendAndroid.ShowInterVideo);
    public override bool getVideoFlag() => SDKCall<bool>(nameof(getVideoFlag));
    public override void ShowReward() => SendMessageToAndroid(SendAndroid.ShowRewardedVideo);
    public override bool getBigNativeFlag() => SDKCall<bool>(nameof(getBigNativeFlag));
    public override void showBigNative() => SendMessageToAndroid(SendAndroid.showBigNative);
    public override void hideBigNative() => SendMessageToAndroid(SendAndroid.hideBigNative);
    public override void checkBigNative() => SendMessageToAndroid(SendAndroid.checkBigNative);
    public override void Gift(string msg) => SendMessageToAndroid(SendAndroid.Gift, msg);
    public override bool isSupportExit() => SDKCall<bool>(nameof(isSupportExit));
    public override void Exit() => SendMessageToAndroid(SendAndroid.Exit);
    public override void queryGameData(string Url) => SendMessageToAndroid(SendAndroid.queryGameData, Url);
    public override void getGameArchive(string gameArchiveVersion) => SendMessageToAndroid(SendAndroid.getGameArchive, gameArchiveVersion);
    public override void ClearGameArchive(string gameArchiveVersion) => SendMessageToAndroid(SendAndroid.ClearGameArchive, gameArchiveVersion);
    public override void Openforum() => SendMessageToAndroid(SendAndroid.OpenMoment);
    public override void OpenMoreGame() => SendMessageToAndroid(SendAndroid.OpenMoreGame);
    public override void UmCustomEvent(string Event) => SendMessageToAndroid(SendAndroid.UmCustomEvent, Event);
    public override void UmRegisterEvent(string Event) => SendMessageToAndroid(SendAndroid.UmRegisterEvent, Event);
    public override void getBlockedWords(string words) => SendMessageToAndroid(SendAndroid.getBlockedWords, words);
    public override int requestChannelValue() => SDKCall<int>(nameof(requestChannelValue));

    // The native side expects a key and its value under the number of the single event.
    public override void UmCustomEvents(string key, string value) => UmCustomEvent($"{key} {value}");

    /// <summary>
    /// Version and archive share the one text a message can carry, version first: "3" and "abc"
    /// travel as "3_abc".
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) =>
        SendMessageToAndroid(SendAndroid.setGameArchive, $"{gameArchiveVersion}_{gameArchive}");

    /// <summary>
    /// Requests without data send the empty text, so the activity's method takes the same two
    /// arguments, number and text, for each message.
    /// </summary>
    public void SendMessageToAndroid(int Type, string msg = "") => SDKCall(EntryPoint, Type, msg);

    public void SDKCall(string method, int type, string msg) => Log.Guard(() => Activity.Call(method, type, msg));

    /// <summary>A query that fails is logged and reads as false or 0.</summary>
    public T SDKCall<T>(string method) where T : struct
    {
        // Assigned inside the guard only if the query returns; otherwise the default stands. A
        // failed getVideoFlag thus reads as false, and SDKManager.ShowReward reports that there is
        // no video.
        T answer = default;
        Log.Guard(() => answer = Activity.Query<T>(method));
        return answer;
    }
}
