/*
 * Maps each type to one value, with lock-free reads and a lock around creation; a destroyed engine
 * object reads as absent.
 */
using System.Collections.Concurrent;

namespace Bellwick.Engine;

/// <summary>One value for each type.</summary>
sealed class StaticStore
{
    readonly ConcurrentDictionary<Type, object?> values = new();
    readonly Lock creating = new();

    public T? Find<T>() where T : class =>
        values.TryGetValue(typeof(T), out var value) && value is not EngineObject { IsDestroyed: true } ? (T?)value : null;

    public void Set<T>(T? value) where T : class => values[typeof(T)] = value;

    public T GetOrCreate<T>() where T : class, new()
    {
        if (Find<T>() is { } existing)
            return existing;

        // Looks again under the lock, since another thread may have created the value meanwhile.
        lock (creating)
            return Find<T>() ?? (T)(values[typeof(T)] = new T());
    }
}
