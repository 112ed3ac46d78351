/*
 * Logs the outcome of an ad start-up: Initialize reports success straight away, and only a failure
 * prints the error message.
 */
namespace Quandrix.Services;

/// <summary>The start-up hook of the ad mediation.</summary>
public sealed class AdmostBridge : MonoSingleton<AdmostBridge>
{
    public void Initialize() => OnSDKInitialize(true, "");

    public void OnSDKInitialize(bool isinitialized, string errormessage) =>
        Log.Info(isinitialized ? "<AMRSDK> Initialized successfully." : "<AMRSDK> Initialization failure:\n" + errormessage);
}
