/*
 * Keeps one combined delegate for each event, which registering extends, removing shortens and
 * posting calls in order of registration. Instance finds the bus through Statics or creates it,
 * and OnCreate lets only the first one stay. Destroying a bus clears its own listeners.
 */
namespace Bellwick.Game;

/// <summary>The app-wide event bus. It runs listeners at once and catches nothing. Main thread only.</summary>
public sealed class EventDispatcher : Component
{
    /// <summary>
    /// A null value means that every listener was removed; the next post of that event drops the
    /// key.
    /// </summary>
    readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public static EventDispatcher Instance =>
        s_instance ?? Scenes.AddPersistent("Singleton - EventDispatcher", new EventDispatcher());

    /// <summary>
    /// Asks without creating a bus, as Instance would.
    /// </summary>
    public static bool HasInstance => s_instance is not null;

    static EventDispatcher? s_instance => Statics.Find<EventDispatcher>();

    /// <summary>A callback that is registered twice runs twice.</summary>
    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;

    public void RemoveListener(EventID eventID, Action<object?>? callback)
    {
        // Takes away the last matching entry only, so a callback registered twice must be removed
        // twice. A null or unknown callback leaves the chain as it was.
        if (_listeners.TryGetValue(eventID, out var chain))
            _listeners[eventID] = chain - callback;
        else
            Log.Info("RemoveListener, not found key : " + eventID);
    }

    public void PostEvent(EventID eventID, object? parameter)
    {
        if (!_listeners.TryGetValue(eventID, out var chain))
        {
            Log.Info("No listeners for this event : " + eventID);
        }
        else if (chain is null)
        {
            Log.Info("PostEvent " + eventID + "but no listener remain, Remove this key");
            _listeners.Remove(eventID);
        }
        else
        {
            // Delegates are immutable, so listeners added or removed during the call take effect
            // from the next post. An exception skips the remaining listeners and reaches the
            // poster.
            chain(parameter);
        }
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnCreate()
    {
        if (s_instance is { } existing)
        {
            Log.Info(
                $"An instance of EventDispatcher already exist : {existing.Node.Name} So destroy this instance : {Node.Name}");
            // Returns before Statics.Set, so the existing bus stays the registered one.
            Node.Destroy();
            return;
        }

        Statics.Set(this);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy() => ClearAllListener();
}
