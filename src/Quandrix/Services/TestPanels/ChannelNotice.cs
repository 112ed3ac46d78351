namespace Quandrix.Services;

/// <summary>A note in a test scene. It stays, as nothing starts its routine.</summary>
public sealed class ChannelNotice : Component
{
    public IEnumerator<Wait> C_HideLater()
    {
        yield return Wait.Seconds(10);
        Node.Active = false;
    }
}
