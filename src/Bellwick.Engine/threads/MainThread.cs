namespace Bellwick.Engine;

/// <summary>The way back from any thread to the one that runs the frames.</summary>
public static class MainThread
{
    /// <summary>
    /// The main thread's context, for reactive streams and for callbacks from threads that the game did not start
    /// (take it while still on the main thread).
    /// </summary>
    public static SynchronizationContext Context => GameEngine.Current.MainThread;

    public static bool IsCurrent => SynchronizationContext.Current is MainThreadContext;

    /// <summary>Runs the action among the awaited continuations of this frame or the next.</summary>
    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs the action at once on the main thread, and hands it over from any other.</summary>
    public static void Run(Action action)
    {
        if (IsCurrent)
            action();
        else
            Post(action);
    }
}
