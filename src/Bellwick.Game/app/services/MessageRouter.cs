using System.Reflection;

namespace Bellwick.Game;

/// <summary>Hands messages to the handlers of their exact type. It is emptied whenever a scene unloads.</summary>
public sealed class MessageRouter : IMultiSceneSingleton
{
    readonly Dictionary<Type, List<MessageHandler>> handlers = [];
    readonly List<Delegate> pendingRemovals = [];
    bool isRaisingMessage;

    /// <summary>Adding the same callback object again changes nothing.</summary>
    public void AddHandler<T>(Action<T> callback)
    {
        if (!handlers.TryGetValue(typeof(T), out var list))
            handlers[typeof(T)] = list = [];
        if (!list.Exists(handler => ReferenceEquals(handler.Delegate, callback)))
            list.Add(new MessageHandler(callback.Target, callback));
    }

    /// <summary>A handler removed while a message is being raised still gets that message.</summary>
    public void RemoveHandler<T>(Action<T> callback)
    {
        var list = handlers.GetValueOrDefault(typeof(T));
        var index = list?.FindIndex(handler => ReferenceEquals(handler.Delegate, callback)) ?? -1;
        if (index < 0)
            return;

        if (isRaisingMessage)
            pendingRemovals.Add(callback);
        else
            list!.RemoveAt(index);
    }

    public void RaiseMessage(object message)
    {
        if (!handlers.TryGetValue(message.GetType(), out var list))
            return;

        isRaisingMessage = true;
        try
        {
            foreach (var handler in list.ToList())
                handler.Delegate.DynamicInvoke(message);
        }
        catch (TargetInvocationException exception)
        {
            Log.Error($"Exception while raising message {message}: {exception.InnerException}");
        }

        isRaisingMessage = false;
        RemovePending();
    }

    public void Reset() => handlers.Clear();

    public IEnumerator<Wait> HandleNewSceneLoaded()
    {
        yield return Wait.NextFrame;
    }

    // In every list, as a handler of one message may well remove a handler of another.
    void RemovePending()
    {
        foreach (var list in handlers.Values)
            list.RemoveAll(handler => pendingRemovals.Exists(callback => ReferenceEquals(handler.Delegate, callback)));
        pendingRemovals.Clear();
    }
}
