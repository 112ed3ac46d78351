/*
 * Compares the connection with the last known state every two seconds and calls
 * NetworkReachabilityChanged only when they differ. Both the state and the callback are static
 * values kept per run, so they can be used without the instance.
 */
using Quandrix.WexhollowGames.Kestrune.Utilities;

namespace Quandrix.WexhollowGames.Kestrune.Managers;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>Polls the network and reports when it comes or goes.</summary>
public sealed class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    private static readonly PerRun<NetworkReachability> known = new();
    private static readonly PerRun<Action<NetworkReachability>?> changed = new();

    public static NetworkReachability NetworkReachability => known.Value;
    /// <summary>
    /// A plain delegate property and not an event: add handlers with +=, because = drops those
    /// already there.
    /// </summary>
    public static Action<NetworkReachability>? NetworkReachabilityChanged { get => changed.Value; set => changed.Value = value; }

    /// <summary>
    /// Tells only connected from not connected, so a mobile connection is also reported as a local
    /// network.
    /// </summary>
    private static NetworkReachability Current =>
        UtilityExtensions.IsHaveInternetConnection() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public static void Inject()
    {
        _ = Instance;
        known.Value = Current;
    }

    protected override void OnCreate() => known.Value = Current;

    protected override void OnStart() => Run(Poll());

    private static IEnumerator<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.RealSeconds(2);
            if (Current == known.Value) continue;

            // Stored before the callback, so handlers that read NetworkReachability see the new
            // state.
            known.Value = Current;
            NetworkReachabilityChanged?.Invoke(known.Value);
        }
    }
}
