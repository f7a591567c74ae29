namespace Bellwick.Engine;

/// <summary>Keeps work that began off the main thread on the platform's workers across its awaits.</summary>
sealed class WorkerContext(GameEngine engine) : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state) =>
        engine.Platform.Workers.Run(Wrap(() => callback(state)));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>The work as the platform must run it: inside this game, and with nothing escaping.</summary>
    public Action Wrap(Action work) => () =>
    {
        var outerContext = Current;
        var outerEngine = GameEngine.Adopt(engine);
        SetSynchronizationContext(this);
        Guard.Run(work);
        SetSynchronizationContext(outerContext);
        GameEngine.Adopt(outerEngine);
    };
}
