namespace Bellwick.Game;

public sealed partial class StaticController
{
    /// <summary>A download that receives nothing for this many seconds fails.</summary>
    public const float DownloadIntervalTime = 3;

    const long LargestDownload = 64 * 1024 * 1024;

    readonly Dictionary<string, CurrentDownloadFile> _currentDownloadFileList = [];

    enum Answer { Later, Cached, Locked, Impossible }

    /// <summary>True while a download of the resource is queued or running.</summary>
    public bool IsResourceOnDownload(string? resourceId)
    {
        lock (storeLock)
            return resourceId is not null && _currentDownloadFileList.ContainsKey(resourceId);
    }

    /// <summary>True when the resource is neither in the cache nor on its way there.</summary>
    internal bool NeedsDownload(string? resourceId) => !IsResourceExist(resourceId) && !IsResourceOnDownload(resourceId);

    /// <summary>
    /// Makes a resource present in the cache, joining a download that is in flight. A cached or locked resource is answered
    /// at once, on the caller's thread. <paramref name="onCompleted"/> always comes before success or error.
    /// </summary>
    public void DownloadResource(
        string? resourceId, Action? onSuccess = null, Action? onError = null, Action? onCompleted = null,
        Action<float>? onProgress = null)
    {
        var answer = Request(resourceId, onSuccess, onError, onCompleted, onProgress);
        if (answer == Answer.Later)
            return;

        onCompleted?.Invoke();
        (answer == Answer.Cached ? onSuccess : onError)?.Invoke();
    }

    /// <summary><see cref="DownloadResource"/> as a task, which a failure faults.</summary>
    public Task DownloadResourceAsync(string resourceId, IProgress<float>? progress = null)
    {
        var outcome = new TaskCompletionSource();
        var answer = Request(resourceId, outcome.SetResult, Fail, null, progress is null ? null : progress.Report);
        if (answer == Answer.Cached)
            outcome.SetResult();
        else if (answer == Answer.Locked)
            outcome.SetException(new IOException("Resource is locked: " + resourceId));
        else if (answer == Answer.Impossible)
            Fail();
        return outcome.Task;

        void Fail() => outcome.SetException(new IOException("Failed to download resource: " + resourceId));
    }

    Answer Request(string? resourceId, Action? onSuccess, Action? onError, Action? onCompleted, Action<float>? onProgress)
    {
        if (!IsUsableId(resourceId))
            return Answer.Impossible;

        lock (storeLock)
        {
            if (!_currentDownloadFileList.TryGetValue(resourceId, out var download))
            {
                if (IsResourceExist(resourceId))
                    return Answer.Cached;
                if (!TryLock(resourceId))
                    return Answer.Locked;

                _currentDownloadFileList[resourceId] = download = new CurrentDownloadFile();
                _mainThreadQueue.Enqueue(DownloadFileHandle(resourceId, download));
            }

            download.OnSuccess += onSuccess;
            download.OnError += onError;
            download.OnCompleted += onCompleted;
            download.OnProgress += onProgress;
            return Answer.Later;
        }
    }

    IEnumerator<Wait> DownloadFileHandle(string resourceId, CurrentDownloadFile download)
    {
        var path = GetLocalPath(resourceId);
        var request = WebRequest.Get(GetNetPath(resourceId), LargestDownload);
        using (request.AbortWhenStalled(TimeSpan.FromSeconds(DownloadIntervalTime)))
        {
            do
            {
                download.Report(request.Progress);
                yield return Wait.NextFrame;
            }
            while (!request.IsDone);
        }

        var isStored = false;
        if (request.Result == WebResult.Success)
        {
            var write = Workers.Run(() => Store(path, request.Body));
            yield return Wait.For(write);
            isStored = write.IsCompletedSuccessfully;
            if (write.Exception?.InnerException is { } failure)
                Log.Error($"{failure.Message} {resourceId} {path}");
        }

        Finish(resourceId, download, new DownloadStatus(path, isStored));
    }

    static void Store(string path, byte[] body)
    {
        AtomicFile.Write(path, body);
        MarkUsed(path);
    }

    void Finish(string resourceId, CurrentDownloadFile download, DownloadStatus status)
    {
        Guard.Run(() => EventDispatcher.PostEvent(EventID.DOWNLOAD_COMPLETE, status));

        // Release first: a loader called back from here reads the file at once.
        lock (storeLock)
        {
            _currentDownloadFileList.Remove(resourceId);
            Unlock(resourceId);
        }

        if (status.State)
            download.Succeed();
        else
            download.Fail();
    }
}
