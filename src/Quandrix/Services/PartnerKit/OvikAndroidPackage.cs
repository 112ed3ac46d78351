/*
 * Returns a fixed application id, and logs it through OvikManager on each call.
 */
namespace Quandrix.Services;

public static class OvikAndroidPackage
{
    private const string ApplicationId = "com.wexhollowgames.quandrix";

    public static string OvikGetPackageName()
    {
        OvikManager.Instance.Log("获取app包名：" + ApplicationId);
        return ApplicationId;
    }
}
