namespace Quandrix.Frame;

/// <summary>Tunable values that a server could supply.</summary>
public interface IRemoteSettings
{
    bool IsInitialized { get; }

    void Initialize();
    void PostInitialize();
    bool GetBoolValue(string key);
    string GetStringValue(string key);
    int GetIntValue(string key, int defaultValue);
    double GetDoubleValue(string key);
}
