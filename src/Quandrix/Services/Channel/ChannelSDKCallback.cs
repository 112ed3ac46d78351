/*
 * Takes replies as text and turns them into typed calls. A message enters at
 * recieveMessageFromAndroid, which reads its type and text; Dowork picks the branch for the type,
 * and the On methods call the handler set on the channel interface, or do nothing when none is
 * set. IosNativeCallBack skips the JSON and calls the On methods directly. Replies with several
 * values are split by Redeem and ReportBlockedWords first.
 */
using System.Globalization;
using System.Text.Json;
using Quandrix.ChannelSDK;

namespace Quandrix.Services;

/// <summary>Receives the native side's JSON replies and hands each to its handler on <see cref="ChannelSDKInterface"/>.</summary>
public sealed class ChannelSDKCallback : Component
{
    /// <summary>The node that the native side addresses.</summary>
    public const string ReceiverName = "KeltoReceive";

    /// <summary>
    /// Uses the root node of this name if the scene has one, otherwise creates a persistent one.
    /// The name must match what the native side addresses.
    /// </summary>
    private static readonly PerRun<ChannelSDKCallback> _instance = new(() =>
        (Scene.Roots.FirstOrDefault(root => root.Name == ReceiverName) ?? new Node(ReceiverName) { Persistent = true }).GetOrAdd<ChannelSDKCallback>());

    public bool IsLogin;

    private static ChannelSDKInterface Channel => ChannelSDKInterface.Instance;

    public static ChannelSDKCallback InitCallback() => _instance.Value;

    /// <summary>
    /// The catch also covers exceptions from the handlers, since they run inside this call. A bad
    /// reply is logged and the next one is still handled.
    /// </summary>
    public void recieveMessageFromAndroid(string data)
    {
        try
        {
            using var reply = JsonDocument.Parse(data);
            // TextOf accepts a number or a string, so a type of 3 and "3" read the same.
            Dowork(int.Parse(TextOf(reply, "type"), CultureInfo.InvariantCulture), TextOf(reply, "msg"));
        }
        catch (Exception error)
        {
            Log.Error($"A channel reply was dropped: {error}");
        }
    }

    /// <summary>
    /// A type without a case is ignored silently. Text that a branch cannot read throws to the
    /// caller.
    /// </summary>
    public void Dowork(int Type, string msg)
    {
        switch (Type)
        {
            case FromAndroid.InitSDKSuccessful:
                Log.Info("The channel SDK is initialised.");
                OnInitSDKSuccessful();
                break;
            case FromAndroid.InitSDKFail:
                Log.Info("The channel SDK failed to initialise.");
                OnInitSDKFail();
                break;
            case FromAndroid.LoginSuccess:
                Log.Info("The channel login succeeded.");
                // The login handler runs before the user id from the same reply is stored.
                OnLoginSuccess();
                OnUserId(msg);
                break;
            case FromAndroid.LoginFail:
                Log.Info("The channel login failed.");
                OnLoginFail();
                break;
            case FromAndroid.onRedeemResult: Redeem(msg); break;
            case FromAndroid.onResult: OnRewardVideo(msg); break;
            case FromAndroid.onResourceResult: OnResourceResult(msg); break;
            case FromAndroid.LogOut: OnLoginOut(); break;
            case FromAndroid.onSwitchAccount: OnSwitchAccount(); break;
            case FromAndroid.GameArchive: OnGameArchiveResult(msg); break;
            case FromAndroid.OnSelectResult: ReportBlockedWords(msg); break;
        }
    }

    public void OnLoginSuccess()
    {
        // Without a handler the login is not recorded, and IsLogin keeps its value.
        if (Channel.OnLoginSuccess is not { } handler) return;

        handler();
        IsLogin = true;
    }

    public void OnUserId(string uid)
    {
        SDKManager.Instance.GetUid = uid;
        Log.Info("uid为" + uid);
    }

    public void OnInitSDKSuccessful() => Channel.OnInitSDKSuccessful?.Invoke();
    public void OnInitSDKFail() => Channel.OnInitSDKFail?.Invoke();
    public void OnLoginFail() => Channel.OnLoginFail?.Invoke();
    public void OnLoginOut() => Channel.OnLoginOut?.Invoke();
    public void OnSwitchAccount() => Channel.OnSwitchAccount?.Invoke();
    public void OnRewardVideo(string code) => Channel.OnRewardVideo?.Invoke(code);
    public void OnRedeemResult(int propNumber, string propType, string msg) => Channel.OnRedeemResult?.Invoke(propNumber, propType, msg);
    public void OnResourceResult(string msg) => Channel.OnResourceResult?.Invoke(msg);
    public void OnGameArchiveResult(string msg) => Channel.OnGameArchiveResult?.Invoke(msg);
    public void OnBlockedWordsResult(bool reqSuccess, bool isContain) => Channel.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);

    /// <summary>
    /// Returns a string without its quotes and any other value as its JSON text. A member that is
    /// absent or null throws.
    /// </summary>
    private static string TextOf(JsonDocument record, string member) =>
        record.RootElement.TryGetProperty(member, out var value) && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : throw new FormatException($"The member \"{member}\" is missing.");

    private void Redeem(string msg)
    {
        // The text is itself JSON, such as {"propNumber":5,"propType":"coin","msg":"ok"}. The
        // number must be a JSON number, because GetInt32 rejects a quoted one.
        using var record = JsonDocument.Parse(msg);
        OnRedeemResult(record.RootElement.GetProperty("propNumber").GetInt32(), TextOf(record, "propType"), TextOf(record, "msg"));
    }

    private void ReportBlockedWords(string msg)
    {
        // "true_false" means that the request succeeded and no blocked word was found. The limit
        // of 3 leaves further underscores in the last part, which is ignored.
        if (msg.Split('_', 3) is not [var succeeded, var contains, ..]) throw new FormatException("A blocked-words reply has two parts.");

        OnBlockedWordsResult(bool.Parse(succeeded), bool.Parse(contains));
    }
}
