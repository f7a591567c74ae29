using System.Collections.Concurrent;

namespace Bellwick.Game;

/// <summary>Runs jobs on threads of their own, and queued actions back on the main thread.</summary>
public sealed class SubThreadController : Component
{
    readonly ConcurrentQueue<Action> catchupQueue = new();

    static SubThreadController? singleton => Statics.Find<SubThreadController>();

    public static void Init()
    {
        if (singleton is null)
            Statics.Set(Scenes.AddPersistent("SubThreadController", new SubThreadController()));
    }

    /// <summary>Safe on any thread.</summary>
    public static void RunOnMainThread(Action action) => Statics.Get<SubThreadController>().catchupQueue.Enqueue(action);

    /// <summary>Starts a thread. A failure ends that thread only, and shows nowhere but in the task.</summary>
    public static Task RunOnSubThread(Action action) => Workers.RunOnThread(action);

    /// <summary>A routine that ends when the job has, also when the job fails.</summary>
    public static IEnumerator<Wait> RunOnSubThreadCoroutine(Action? action)
    {
        yield return Wait.For(RunOnSubThread(() =>
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Error(exception.ToString());
            }
        }));
    }

    protected override void OnFrame()
    {
        while (catchupQueue.TryDequeue(out var action))
            Guard.Run(action);
    }
}
