/*
 * Checks that each of the three ways ThreadWorkers starts work lowers the priority of the thread
 * it runs on. Every callback measures its own thread and hands the number back through a task,
 * which the test awaits before comparing.
 */
namespace Bellwick.Desktop.Tests;

public sealed class WorkerTests
{
    /// <summary>
    /// A higher niceness means a lower priority, so this is a lower bound.
    /// </summary>
    const int LeastNiceness = 10;

    [Fact]
    public async Task Background_work_of_every_kind_runs_beneath_the_main_threads_priority()
    {
        var workers = new ThreadWorkers();
        TaskCompletionSource<int> pooled = new(), ownThread = new(), delayed = new();

        workers.Run(() => pooled.SetResult(Priority()));
        workers.RunOnThread(() => ownThread.SetResult(Priority()));
        workers.RunAfter(TimeSpan.Zero, () => delayed.SetResult(Priority()));

        Assert.All(await Task.WhenAll(pooled.Task, ownThread.Task, delayed.Task), priority =>
        {
            if (OperatingSystem.IsLinux())
                Assert.True(priority >= LeastNiceness, $"A worker ran at niceness {priority}.");
            else
                Assert.Equal((int)ThreadPriority.BelowNormal, priority);
        });
    }

    // Linux's niceness of the calling thread; elsewhere, its priority as the runtime knows it.
    static int Priority()
    {
        if (!OperatingSystem.IsLinux())
            return (int)Thread.CurrentThread.Priority;

        var stat = File.ReadAllText("/proc/thread-self/stat");
        // The thread's name stands in parentheses and may itself hold spaces or brackets, so
        // counting starts after the last one. Niceness is field 19 and the split starts at field
        // 3, hence index 16.
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
