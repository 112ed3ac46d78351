/*
 * Sets the channel's handlers, waits briefly and then requests a login. The handlers are set in
 * OnCreate because the request starts from OnStart and its reply needs them. Success sets IsLogin
 * and loads the next scene, while a failure is only logged.
 */
namespace Quandrix.Services;

/// <summary>The login scene: asks the channel for a login and moves on to start-up when it succeeds.</summary>
public sealed class FirstIn : Component
{
    private const float LoginDelay = 0.5f;
    private const int StartUpScene = 1;

    private static ChannelSDKCallback Receiver => ChannelSDKCallback.InitCallback();

    protected override void OnCreate()
    {
        var channel = ChannelSDKInterface.Instance;
        // The handlers are static, so they hold no reference to this component and do not depend
        // on its lifetime.
        channel.OnLoginSuccess = EnterGame;
        channel.OnLoginFail = static () => Report(Log.Error, "登录失败！", "Login failed!");
        channel.OnInitSDKSuccessful = static () => Report(Log.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        channel.OnInitSDKFail = static () => Report(Log.Error, "SDK初始化失败！", "SDK initialization failed!");
        channel.OnSwitchAccount = static () => EndLogin("切换账号成功！", "Account switching succeeded");
        channel.OnLoginOut = static () => EndLogin("登出账号成功！", "Account logout succeeded");
    }

    protected override void OnStart() => Run(WaitLogin());

    private static void EnterGame()
    {
        Report(Log.Info, "登录成功,进入游戏...", "Login successful, enter the game...");
        Receiver.IsLogin = true;
        Scene.LoadAsync(StartUpScene);
    }

    /// <summary>
    /// Clears the login mark only; no scene is loaded and no new login is requested.
    /// </summary>
    private static void EndLogin(string chinese, string english)
    {
        Report(Log.Error, chinese, english);
        Receiver.IsLogin = false;
    }

    private static void Report(Action<string> write, string chinese, string english)
    {
        write(chinese);
        write(english);
    }

    private IEnumerator<Wait> WaitLogin()
    {
        yield return Wait.Seconds(LoginDelay);
        // A login that is already recorded ends the wait here, without a request or a scene
        // change.
        if (Receiver.IsLogin) yield break;

        SDKManager.Instance.Login();
        // Leaving the parent makes this a root node before it is marked persistent.
        Node.SetParent(null);
        Node.Persistent = true;
    }
}
