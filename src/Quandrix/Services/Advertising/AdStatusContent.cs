namespace Quandrix.Services;

/// <summary>Whether an ad of one type is ready, and whose it is.</summary>
public sealed class AdStatusContent
{
    public bool isReady;
    public string networkName = "";
    public double ecpm;

    public bool IsReady
    {
        get => isReady;
        set
        {
            isReady = value;
            if (!value) (networkName, ecpm) = ("", 0);
        }
    }

    public void SetContentReady(string network, double ecpmValue) => (IsReady, networkName, ecpm) = (true, network.ToLowerInvariant(), ecpmValue);
}
