/*
 * Fetches a URL as a coroutine and calls onComplete with the body on success or onFail on any
 * other result, while a time limit and a stall watch can each abort the request.
 */
namespace Bellwick.Game;

/// <summary>A plain download into memory, outside the resource store.</summary>
public static class DownloadHelper
{
    static readonly TimeSpan StallPeriod = TimeSpan.FromSeconds(3);

    /// <param name="timeOut">In seconds; 0 is none.</param>
    public static IEnumerator<Wait> DownloadToCache(string url, Action<byte[]>? onComplete, Action? onFail, int timeOut)
    {
        var request = WebRequest.Get(url);
        if (timeOut > 0)
            Time.AfterRealTime(timeOut, request.Abort);
        // The watch is disposed once the request completes, before either callback runs.
        using (request.AbortWhenStalled(StallPeriod))
            yield return Wait.For(request.Completion);

        if (request.Result == WebResult.Success)
            onComplete?.Invoke(request.Body);
        else
            onFail?.Invoke();
    }
}
