/*
 * Delivers client events to listeners kept in one list per event type. Registration appends to a
 * list, and dispatch walks a reversed copy of it synchronously, so with A, B and C registered in
 * that order C hears first and A last.
 */
using Quandrix.Quillmoor.Tandemfly;

namespace Quandrix.Corveth;

/// <summary>
/// A new value gets its own empty list when the bus is constructed, with no further set-up.
/// </summary>
public enum ClientEventType { ReturnGame, ShowBanner, HideBanner, ShowInter, ShowVideo, ShowBigNative }

public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, params object[] param);
}

/// <summary>The client event bus. The listener registered last hears an event first.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    /// <summary>
    /// Filled for each declared type up front, so the lookups below need no missing-key check.
    /// </summary>
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> _clientEventListener =
        Enum.GetValues<ClientEventType>().ToDictionary(type => type, _ => new List<IClientEventListener>());

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        // A second registration is logged and ignored, so one listener is not called twice for an
        // event.
        if (_clientEventListener[type].Contains(listener)) Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
        else _clientEventListener[type].Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) => _clientEventListener[type].Remove(listener);

    public void DispatchClientEvent(ClientEventType type, params object[] param)
    {
        // A copy, because a listener may unregister while it is called.
        foreach (var listener in Enumerable.Reverse(_clientEventListener[type]).ToArray()) listener.OnClientEventHandler(type, param);
    }
}
