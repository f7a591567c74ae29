namespace Bellwick.Game;

// The stored pack ids change together, and only once every changed pack is in the cache.
public sealed partial class ConfigController
{
    const int MostPasses = 4;
    const float RetrySeconds = 15;

    int passes;

    /// <summary>Runs a check that publishes the new lists itself.</summary>
    public IEnumerator<Wait> GetConfigFromServer(Action? onSuccess, Action? onFail) => GetConfigFromServer(
        loaded =>
        {
            AssignList(loaded);
            onSuccess?.Invoke();
        },
        onFail);

    /// <summary>Compares the remote pack ids with the stored ones, and switches to them if they differ.</summary>
    /// <param name="onComplete">Gets the lists that were rebuilt after a change.</param>
    /// <param name="onNotChange">Runs when nothing changed, and when a download failed.</param>
    public IEnumerator<Wait> GetConfigFromServer(Action<LoadedSet>? onComplete, Action? onNotChange)
    {
        if (passes++ == 0)
            downloadConfigDone = false;
        yield return Wait.Until(() => RemoteConfigHandler.Instance is { IsActive: true });

        var check = new PackCheck(RemoteConfigHandler.Instance!);
        check.LogIds("Change config| ");
        check.DownloadChangedPacks();
        yield return Wait.Until(() => check.downloadQueue == 0);

        if (!check.isFailed)
            Log.Info("Download done");

        if (check is { isFailed: false, isChange: true })
        {
            check.LogIds("Change config from remote config| ");
            check.StoreIds();
            StartRoutine(GetConfigOffline(onComplete));
        }
        else
        {
            onNotChange?.Invoke();
        }

        downloadConfigDone = true;
        if (check.isFailed && passes < MostPasses)
            AfterRealTime(RetrySeconds, CheckRemotePacks);
    }

    void CheckRemotePacks() => StartRoutine(GetConfigFromServer(onComplete: AssignList, onNotChange: null));
}
