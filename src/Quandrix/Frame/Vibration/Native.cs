namespace Quandrix.Frame;

/// <summary>Calls into the phone's own system, none of which this platform answers.</summary>
public static class Native
{
    public static bool CheckAppIsInstalled(string bundle) => false;

    public static void Vibrate(int level) { }

    public static int getSDKInt() => 0;
}
