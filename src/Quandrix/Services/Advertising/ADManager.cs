/*
 * Turns client events into the visibility of four placeholder nodes, listening from OnStart until
 * OnDestroy.
 */
using Quandrix.Corveth;

namespace Quandrix.Services;

/// <summary>Shows placeholders for the ads that <see cref="SDKInterfaceDefault"/> is asked for.</summary>
public sealed class ADManager : Component, IClientEventListener
{
    /// <summary>
    /// Registration and removal both walk this list, so a new case in the switch also needs its
    /// type here.
    /// </summary>
    private static readonly ClientEventType[] events =
        [ClientEventType.ShowBanner, ClientEventType.HideBanner, ClientEventType.ShowInter, ClientEventType.ShowVideo, ClientEventType.ShowBigNative];

    public Node banner = null!;
    public Node inter = null!;
    public Node video = null!;
    public Node bigNative = null!;

    public void OnClientEventHandler(ClientEventType type, params object[] param)
    {
        switch (type)
        {
            case ClientEventType.ShowBanner: banner.Active = true; break;
            // The banner alone is switched off by an event; the other three nodes are only ever
            // activated here.
            case ClientEventType.HideBanner: banner.Active = false; break;
            case ClientEventType.ShowInter: inter.Active = true; break;
            case ClientEventType.ShowVideo: video.Active = true; break;
            case ClientEventType.ShowBigNative: bigNative.Active = true; break;
        }
    }

    protected override void OnStart() => Array.ForEach(events, type => EventManager.Instance.RegisterClientEventListener(type, this));

    /// <summary>
    /// Mirrors OnStart with the same list, so that no registration made there outlives the
    /// component.
    /// </summary>
    protected override void OnDestroy() => Array.ForEach(events, type => EventManager.Instance.UnRegisterClientEventListener(type, this));
}
