/*
 * Turns a cached bundle file into a component that stays in memory. LoadAssetBundle has the file
 * downloaded if it is missing, then _LoadAssetBundle answers from the cache, joins the load in
 * flight or queues a new one. The queued LoadAssetBundleHandle opens the bundle, loads its first
 * asset and answers all waiters through one CurrentAssetBundleLoad. The resource stays locked from
 * queueing until the outcome is known, which keeps an unforced DeleteResource off the file.
 */
namespace Bellwick.Game;

public sealed partial class StaticController
{
    /// <summary>
    /// Opening fills this share of the load's own progress, which the caller sees in the upper half
    /// of its range: a half-opened bundle reports 0.4 here and 0.7 to the caller.
    /// </summary>
    const float Opened = 0.8f;

    readonly Dictionary<string, CurrentAssetBundleLoad> _currentAssetBundleLoadList = [];
    readonly Dictionary<string, CacheAssetBundle> _assetBundleCacheList = [];

    /// <summary>Loads a bundle, which then stays in memory, and hands over the component on its first asset.</summary>
    /// <param name="onSuccess">Gets null when the bundle was first loaded for a component of another type.</param>
    public void LoadAssetBundle<T>(
        string? resourceId, Action<T?>? onSuccess,
        Action? onError = null, Action? onCompleted = null, Action<float>? onProgress = null) where T : Component =>
        DownloadAndDecode(
            resourceId, onError, onCompleted, onProgress,
            id => _LoadAssetBundle(
                id, onSuccess, onError, onCompleted, part => onProgress?.Invoke(float.Lerp(Downloaded, 1, part))),
            onDecodeFailure: () => DeleteResource(resourceId));

    void _LoadAssetBundle<T>(
        string resourceId, Action<T?>? onSuccess, Action? onError, Action? onCompleted, Action<float> progress)
        where T : Component
    {
        if (_assetBundleCacheList.TryGetValue(resourceId, out var cached))
        {
            onCompleted?.Invoke();
            onSuccess?.Invoke(cached.CacheObject as T);
            return;
        }

        if (!_currentAssetBundleLoadList.TryGetValue(resourceId, out var load))
        {
            // The file can have gone since the caller's check, and a lock held without a load in
            // the list means other work, such as a deletion, has the file. Neither is waited for:
            // the caller gets its error at once.
            if (!IsResourceExist(resourceId) || !TryLock(resourceId))
            {
                onCompleted?.Invoke();
                onError?.Invoke();
                return;
            }

            _currentAssetBundleLoadList[resourceId] = load = new CurrentAssetBundleLoad();
            _mainThreadQueue.Enqueue(LoadAssetBundleHandle<T>(resourceId, load));
        }

        // The queued job starts only from the main-thread routine, so callbacks added here, after
        // the enqueue, still see its first report. The cast is made per waiter, because each may
        // ask for another type than the load was started with.
        load.OnSuccess += component => onSuccess?.Invoke(component as T);
        load.OnError += onError;
        load.OnCompleted += onCompleted;
        load.OnProgress += progress;
    }

    IEnumerator<Wait> LoadAssetBundleHandle<T>(string resourceId, CurrentAssetBundleLoad load) where T : Component
    {
        var path = GetLocalPath(resourceId);
        var opening = AssetBundle.OpenAsync(path, LevelBundle.Kinds);
        do
        {
            load.Report(opening.Progress * Opened);
            yield return Wait.NextFrame;
        }
        while (!opening.IsDone);

        T? component = null;
        var isWhole = false;
        if (opening.Result is { AssetNames: [var first, ..] } bundle)
        {
            var loading = bundle.LoadAssetAsync(first);
            while (!loading.IsDone)
            {
                load.Report(float.Lerp(Opened, 1, loading.Progress));
                yield return Wait.NextFrame;
            }

            // Tells a file without a usable first asset from a sound one that merely lacks a T.
            // Only the former is refused below; the latter fails the load but keeps its file.
            isWhole = loading.Result is not null;
            component = loading.Result?.Get<T>();
        }

        // Must precede Refuse, whose deletion skips a locked resource, and the callbacks, which
        // may request this resource again.
        _currentAssetBundleLoadList.Remove(resourceId);
        Unlock(resourceId);
        if (component is null)
        {
            opening.Result?.Unload();
            if (!isWhole)
                Refuse(resourceId);
            load.Fail();
            yield break;
        }

        // Stored before the waiters are told, so a callback that asks for the same bundle is
        // answered from memory.
        _assetBundleCacheList[resourceId] = new CacheAssetBundle(opening.Result!, component);
        MarkUsed(path);
        load.Succeed(component);
    }
}
