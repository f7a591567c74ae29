/*
 * Sweeps the cache folder as soon as StartGarbage is called and again after each interval, on a
 * BackgroundLoop. A file's name without its extension is the resource id by which StaticController
 * decides whether it may go. After a file error the loop still counts as started, so only
 * StopGarbage followed by StartGarbage runs it again.
 */
namespace Bellwick.Game;

/// <summary>
/// Every five minutes, deletes the cached files that are neither pinned nor locked nor used in the last two days.
/// </summary>
public sealed class BasicGarbageCollector : IStaticGarbage
{
    public static readonly TimeSpan ThreadIntervalTime = TimeSpan.FromSeconds(300);
    public static readonly TimeSpan FileMinAge = TimeSpan.FromHours(48);

    readonly BackgroundLoop _gcThread = new("The cache collector");

    public TimeSpan IntervalTime => ThreadIntervalTime;

    static StaticController StaticController => StaticController.Instance;

    public void StartGarbage() => _gcThread.Start(GarbageCollector);

    public void StopGarbage() => _gcThread.Stop();

    static async Task GarbageCollector(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            foreach (var path in Directory.GetFiles(StaticController.StaticHomePath))
            {
                var id = Path.GetFileNameWithoutExtension(path);
                // A file must pass all three tests to be deleted, and one aged exactly 48 hours
                // stays.
                if (!StaticController.IsDefaultResource(id) && !StaticController.IsResourceLock(id)
                    && Time.UtcNow - File.GetLastAccessTimeUtc(path) > FileMinAge)
                    StaticController.DeleteResource(id);
            }

            await Workers.Sleep(ThreadIntervalTime, stop);
        }
    }
}
