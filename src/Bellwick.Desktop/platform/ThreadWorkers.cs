using System.Runtime.InteropServices;

namespace Bellwick.Desktop;

/// <summary>Background work on real threads, none of which keeps the process alive.</summary>
sealed class ThreadWorkers : IWorkerPool
{
    public void Run(Action work) =>
        ThreadPool.UnsafeQueueUserWorkItem(static job => InBackground(job), work, preferLocal: false);

    public void RunOnThread(Action work) => new Thread(() => InBackground(work)) { IsBackground = true }.UnsafeStart();

    public void RunAfter(TimeSpan delay, Action work) =>
        Task.Delay(delay < TimeSpan.Zero ? TimeSpan.Zero : delay).ContinueWith(_ => InBackground(work), TaskScheduler.Default);

    static void InBackground(Action work)
    {
        BackgroundPriority.Take();
        work();
    }
}

/// <summary>
/// A level's pictures are decoded on every core at once. At the main thread's own priority the workers would take turns with
/// it, and hold a frame up by several milliseconds; beneath it, they have what it leaves.
/// </summary>
static unsafe class BackgroundPriority
{
    const int ProcessKind = 0;
    const int Niceness = 10;

    // A property of the thread, not of a game, so it is kept with the thread.
    [ThreadStatic]
    static bool isTaken;

    public static void Take()
    {
        if (isTaken)
            return;

        isTaken = true;
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }

        // On Linux a thread's niceness is its own, and the runtime does not set thread priorities.
        if (Export("gettid") is { } thread && Export("setpriority") is { } setPriority)
            ((delegate* unmanaged<int, int, int, int>)setPriority)(ProcessKind, ((delegate* unmanaged<int>)thread)(), Niceness);
    }

    static nint? Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
