namespace Bellwick.Desktop;

/// <summary>Background work on real threads, none of which keeps the process alive.</summary>
sealed class ThreadWorkers : IWorkerPool
{
    public void Run(Action work) => ThreadPool.UnsafeQueueUserWorkItem(static job => job(), work, preferLocal: false);

    public void RunOnThread(Action work) => new Thread(work.Invoke) { IsBackground = true }.UnsafeStart();

    public void RunAfter(TimeSpan delay, Action work) =>
        Task.Delay(delay < TimeSpan.Zero ? TimeSpan.Zero : delay).ContinueWith(_ => work(), TaskScheduler.Default);
}
