/*
 * Passes account actions on to SDKManager only when they fit the login state: login needs a
 * logged-out player, logout and switching a logged-in one.
 */
namespace Quandrix.Services;

/// <summary>The test canvas's buttons for the player's account.</summary>
public sealed class LoginPanel : Component
{
    private static bool IsLoggedIn => ChannelSDKCallback.InitCallback().IsLogin;

    public void Login()
    {
        if (!IsLoggedIn) SDKManager.Instance.Login();
    }

    public void Logout()
    {
        if (IsLoggedIn) SDKManager.Instance.Logout();
    }

    public void SwitchAccount()
    {
        if (IsLoggedIn) SDKManager.Instance.switchAccount();
    }
}
