using System.Runtime.CompilerServices;

namespace Bellwick.Engine;

/// <summary>Work off the main thread. An await resumes where it began: on the main thread, or on a worker.</summary>
public static class Workers
{
    /// <summary>Runs the work on a pooled thread. Its failure faults the task.</summary>
    public static Task Run(Action work) => Run(AsFunction(work));

    /// <inheritdoc cref="Run(Action)"/>
    public static Task<T> Run<T>(Func<T> work) => Start(work, GameEngine.Current.Platform.Workers.Run);

    /// <summary>Runs the work on a thread of its own. Its failure faults the task.</summary>
    public static Task RunOnThread(Action work) => Start(AsFunction(work), GameEngine.Current.Platform.Workers.RunOnThread);

    /// <summary>Begins asynchronous work on a thread of its own; after its first wait it goes on on pooled threads.</summary>
    public static Task RunOnThread(Func<Task> work)
    {
        var ended = new TaskCompletionSource();
        RunOnThread(() => Watch().Forget());
        return ended.Task;

        async Task Watch()
        {
            var running = Invoke();
            await running.Ended();
            ended.SetFromTask(running);
        }

        async Task Invoke() => await work();
    }

    /// <summary>Waits in real time without holding a thread; cancellation is noticed when the time is up.</summary>
    public static async Task Sleep(TimeSpan time, CancellationToken cancellation = default)
    {
        var engine = GameEngine.Current;
        var elapsed = new TaskCompletionSource();
        engine.Platform.Workers.RunAfter(time, engine.WorkerContext.Wrap(elapsed.SetResult));
        await elapsed.Task;
        cancellation.ThrowIfCancellationRequested();
    }

    /// <summary>Awaits the end of a task, however it ends.</summary>
    public static ConfiguredTaskAwaitable Ended(this Task task) =>
        task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);

    /// <summary>Lets a task run unawaited. A failure is logged as a fault; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    static Func<bool> AsFunction(Action work) => () =>
    {
        work();
        return true;
    };

    static Task<T> Start<T>(Func<T> work, Action<Action> start)
    {
        var result = new TaskCompletionSource<T>();
        start(GameEngine.Current.WorkerContext.Wrap(() =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        }));
        return result.Task;
    }
}
