/*
 * Maps service types to implementation types and builds instances when Resolve asks for them,
 * unless one was registered ready-made. Singletons are kept in singletonInstances, while
 * transients are built anew each time; a type registered as both resolves as a singleton. Reset
 * keeps the surviving instances, and HandleNewSceneLoaded starts their routines.
 */
namespace Bellwick.Game;

/// <summary>Finds services by type. All but the multi-scene singletons are forgotten when a scene unloads.</summary>
public sealed class ServiceFactory
{
    readonly Dictionary<Type, Type> singletons = [];
    readonly Dictionary<Type, Type> transients = [];
    readonly Dictionary<Type, object> singletonInstances = [];

    public static ServiceFactory Instance => Statics.Of<ServiceFactory>();

    public bool IsEmpty => singletons.Count == 0 && transients.Count == 0;

    public void RegisterSingleton<T>() where T : class => RegisterSingleton<T, T>();

    public void RegisterSingleton<TService, TImplementation>() where TImplementation : TService =>
        singletons[typeof(TService)] = typeof(TImplementation);

    public void RegisterSingleton<T>(T instance) where T : class
    {
        // Resolve looks in singletons first, so the instance alone would not be found. An
        // interface is mapped to itself here, which works because the stored instance is returned
        // before Activator is reached.
        RegisterSingleton<T>();
        singletonInstances[typeof(T)] = instance;
    }

    public void RegisterTransient<TService, TImplementation>() where TImplementation : TService, new() =>
        transients[typeof(TService)] = typeof(TImplementation);

    /// <summary>The service, or null if none is registered.</summary>
    /// <param name="onlyExisting">Do not make a singleton that has not been made yet.</param>
    public T? Resolve<T>(bool onlyExisting = false) where T : class
    {
        if (!singletons.TryGetValue(typeof(T), out var implementation))
            return transients.TryGetValue(typeof(T), out implementation) ? (T?)Activator.CreateInstance(implementation) : null;

        if (singletonInstances.TryGetValue(typeof(T), out var instance) || onlyExisting)
            return (T?)instance;

        instance = Activator.CreateInstance(implementation)!;
        singletonInstances[typeof(T)] = instance;
        if (instance is Component component)
            Scenes.Add(new Node(typeof(T).FullName + " (singleton)")).Add(component);
        return (T)instance;
    }

    public void Reset()
    {
        // The list is made now because a lazy query would find nothing once the dictionary is
        // cleared. A singleton registered but not yet made has no entry here, so its registration
        // is lost.
        var survivors = singletonInstances.Where(entry => entry.Value is IMultiSceneSingleton).ToList();
        singletons.Clear();
        transients.Clear();
        singletonInstances.Clear();
        foreach (var (service, instance) in survivors)
        {
            singletons[service] = instance.GetType();
            singletonInstances[service] = instance;
        }
    }

    public void HandleNewSceneLoaded()
    {
        foreach (var instance in singletonInstances.Values.ToList())
        {
            // A routine needs a component to run on, so a plain object such as MessageRouter is
            // passed over.
            if (instance is IMultiSceneSingleton service and Component component)
                component.StartRoutine(service.HandleNewSceneLoaded());
        }
    }
}
