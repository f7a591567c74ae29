namespace Bellwick.Game;

/// <summary>
/// Everyone who waits for one job of the store. A callback that throws is logged, and costs the others nothing.
/// </summary>
abstract class JobCallbacks
{
    public Action? OnError { get; set; }

    public Action<float>? OnProgress { get; set; }

    /// <summary>Runs on either outcome, before the success or error callbacks.</summary>
    public Action? OnCompleted { get; set; }

    public void Report(float progress) => RunEach(OnProgress, progress);

    public void Fail()
    {
        RunEach(OnCompleted);
        RunEach(OnError);
    }

    protected static void RunEach(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            Guard.Run(callback);
    }

    protected static void RunEach<T>(Action<T>? callbacks, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            Guard.Run(argument, callback);
    }
}
