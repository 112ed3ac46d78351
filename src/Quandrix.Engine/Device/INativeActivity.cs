namespace Quandrix.Engine.Device;

/// <summary>The native code that hosts the game. It answers through <see cref="Runtime.Post"/>.</summary>
public interface INativeActivity
{
    void Call(string method, int type, string text);

    T Query<T>(string method);

    string? SecureSetting(string name);
}
