using System.Collections.Concurrent;

namespace Bellwick.Engine;

/// <summary>Brings awaited continuations and hand-overs back to the main thread.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var next); count--)
            Guard.Run(next, static work => work.Callback(work.State));
    }
}
