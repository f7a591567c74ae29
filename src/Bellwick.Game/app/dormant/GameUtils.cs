using R3;

namespace Bellwick.Game;

/// <summary>Shortcuts to the message router.</summary>
public static class GameUtils
{
    static MessageRouter Router =>
        ServiceFactory.Instance.Resolve<MessageRouter>()
            ?? throw new InvalidOperationException("No message router is registered.");

    public static void RaiseMessage(object message) => Router.RaiseMessage(message);

    public static void AddHandler<T>(Action<T> callback) => Router.AddHandler(callback);

    public static void RemoveHandler<T>(Action<T> callback) => Router.RemoveHandler(callback);

    /// <summary>The messages of one type, for as long as the subscription lasts.</summary>
    public static Observable<T> AsObservable<T>() => Observable.FromEvent<T>(AddHandler, RemoveHandler);
}
