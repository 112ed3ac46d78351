namespace Quandrix.Services;

/// <summary>Chooses the splash picture that suits the screen's shape.</summary>
public sealed class SplashControls : Component
{
    public Image splash = null!;
    public Sprite? splashIphone;
    public Sprite? splashIpad;

    protected override void OnCreate() => splash.Sprite = DetectDevice.GetDeviceType() == DeviceType.Phone ? splashIphone : splashIpad;
}
