/*
 * Translates the iOS replies into calls on ChannelSDKCallback, bypassing its JSON parsing. It also
 * stores a login mark in Preferences, 100 after a login and 0 after a logout; a failed login
 * leaves the mark as it was.
 */
namespace Quandrix.Services;

/// <summary>Receives the channel's iOS replies, one method each, and passes them to the common receiver.</summary>
public sealed class IosNativeCallBack : Component
{
    private const string LoginAccepted = "200";

    private static ChannelSDKCallback Receiver => ChannelSDKCallback.InitCallback();

    public void OnLogin(string code)
    {
        if (code != LoginAccepted)
        {
            Receiver.OnLoginFail();
            Log.Info("回调登录失败");
            return;
        }

        Log.Info("回调登录成功");
        // The mark is saved before the handler runs, because that handler may load another scene.
        StoreLoginMark(100);
        Receiver.OnLoginSuccess();
    }

    public void OnLogout(string text)
    {
        StoreLoginMark(0);
        Log.Info("回调登出");
        Receiver.OnLoginOut();
    }

    public void OnVideo(string code)
    {
        Receiver.OnRewardVideo(code);
        Log.Info("播放激励视频回调");
    }

    public void OnUserId(string uid) => Receiver.OnUserId(uid);

    protected override void OnCreate() => Node.Persistent = true;

    private static void StoreLoginMark(int mark)
    {
        Preferences.SetInt("Logo", mark);
        // Saves at once instead of waiting for a later save.
        Preferences.Save();
    }
}
