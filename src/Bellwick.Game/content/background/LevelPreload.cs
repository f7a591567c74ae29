/*
 * Walks the catalogue's lists on a background loop and downloads each bundle that StaticController
 * reports as needed. StartPreload sets the window of normal levels before the loop starts, Preload
 * takes the lists in a fixed order, and Fetch finishes one level before it looks at the next. Each
 * pass reads the lists afresh, so a replaced catalogue is picked up.
 */
namespace Bellwick.Game;

/// <summary>
/// Downloads level bundles one at a time: the normal levels near the player's progress, then all the other lists.
/// </summary>
public sealed class LevelPreload : IStaticPreload
{
    public const int DownloadLowerBound = 5;
    public const int DownloadUpperBound = 10;

    public static readonly TimeSpan DownloadCooldown = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan CompleteCooldown = TimeSpan.FromMinutes(5);

    static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(500);

    readonly BackgroundLoop _preloadThread = new("The level preloader");
    int _minLevelToDownload;
    int _maxLevelToDownload;

    public TimeSpan CooldownTime => DownloadCooldown;

    static StaticController staticController => StaticController.Instance;

    public void StartPreload()
    {
        if (_preloadThread.IsStarted)
            return;

        // The window stays as it is while the loop runs; only a stop and a new start move it to
        // newer progress.
        ReCalculateDownloadBound();
        _preloadThread.Start(Preload);
    }

    public void StopPreload() => _preloadThread.Stop();

    // The window lies over the normal list, but it is the progress in mode Normal, the story, that places it.
    void ReCalculateDownloadBound()
    {
        var unlocked = GameData.GetTotalLevelUnlocked(PlayMode.Normal);
        var count = LevelConfigUtilities.MaxLevel;
        // With 200 normal levels, 7 unlocked gives 2 to 17, and 3 unlocked gives 1 to 13, because
        // -2 is raised to 1.
        _minLevelToDownload = WithinList(unlocked - DownloadLowerBound);
        _maxLevelToDownload = WithinList(unlocked + DownloadUpperBound);

        int WithinList(int position) => position >= 1 ? Math.Min(position, count) : 1;
    }

    async Task Preload(CancellationToken stop)
    {
        while (true)
        {
            await Fetch(LevelConfigUtilities.NormalLevelList.Where(IsInWindow), stop);
            await Fetch(LevelConfigUtilities.StoryLevelList, stop);
            await Fetch(LevelConfigUtilities.CleanLevelList, stop);
            await Fetch(LevelConfigUtilities.ColorLevelList, stop);
            await Fetch(LevelConfigUtilities.AnimalLevelList, stop);
            await Fetch(LevelConfigUtilities.TrendLevelList, stop);
            await Workers.Sleep(CompleteCooldown, stop);
        }
    }

    /// <summary>
    /// Each read of showLevel searches the list. A level that has left it gives -1, which is below
    /// any lower bound.
    /// </summary>
    bool IsInWindow(LevelData level) =>
        level.showLevel >= _minLevelToDownload && level.showLevel <= _maxLevelToDownload;

    static async Task Fetch(IEnumerable<LevelData> levels, CancellationToken stop)
    {
        foreach (var level in levels)
        {
            stop.ThrowIfCancellationRequested();
            if (!staticController.NeedsDownload(level.fileId))
                continue;

            var fileOnDownload = true;
            // The callback may run on another thread, hence the Volatile access on both sides. It
            // reports the end of the download, not its success; a level still needed is tried
            // again in the next pass.
            staticController.DownloadResource(level.fileId, onCompleted: () => Volatile.Write(ref fileOnDownload, false));
            while (Volatile.Read(ref fileOnDownload))
                await Workers.Sleep(PollPeriod, stop);
            // Only a download is followed by this pause; levels that need none are skipped without
            // delay.
            await Workers.Sleep(DownloadCooldown, stop);
        }
    }
}
