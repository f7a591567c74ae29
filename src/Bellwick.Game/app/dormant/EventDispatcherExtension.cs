/*
 * Forwards to EventDispatcher.Instance, which creates the bus if there is none; the component it
 * is called on is not recorded, so each listener has to be removed explicitly with the callback
 * that was registered.
 */
namespace Bellwick.Game;

/// <summary>Shortcuts to the event bus from any component.</summary>
public static class EventDispatcherExtension
{
    extension(Component _)
    {
        public void RegisterListener(EventID eventID, Action<object?> callback) =>
            EventDispatcher.Instance.RegisterListener(eventID, callback);

        public void RemoveListener(EventID eventID, Action<object?>? callback) =>
            EventDispatcher.Instance.RemoveListener(eventID, callback);

        public void PostEvent(EventID eventID, object? parameter = null) =>
            EventDispatcher.Instance.PostEvent(eventID, parameter);
    }
}
