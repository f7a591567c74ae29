/*
 * Fetches remote values and makes them visible to the typed getters. Fetch waits for the service,
 * then OnFetchEnded runs on a worker and starts activation only if the service reports success.
 * Activation finally posts to the main thread, which swaps in the new key set and reads the
 * event's end time from it.
 */
using System.Globalization;

namespace Bellwick.Game;

public static partial class RemoteConfigController
{
    internal const string DateFormat = "yyyy-MM-dd";

    static readonly TimeSpan CacheAge = TimeSpan.FromHours(6);

    public static void RemoteConfigFirebaseInit()
    {
        if (State.isInit)
            return;

        State.isInit = true;
        Log.Info("RemoteConfig configured and ready!");
    }

    /// <summary>The general fetch of a launch. The activation that follows it is not awaited.</summary>
    public static Task FetchData() => Fetch(CacheAge);

    public static Task FetchDataNow() => Fetch(TimeSpan.Zero);

    /// <summary>
    /// Replaces the set on the calling thread, so it belongs on the main thread.
    /// </summary>
    public static void ReloadFirebaseKeys() => State.firebaseRemoteKeys = [.. Service.Keys];

    public static async Task FetchAndActivateAsync(Task fetch, FetchInfo info)
    {
        try
        {
            await Service.FetchAndActivateAsync();
        }
        catch (Exception exception)
        {
            // A failed activation leaves the key set and the event's end time as they were.
            Log.Error(exception.Message);
            return;
        }

        // The keys are copied before the post; null means that the earlier set stays.
        HashSet<string>? keys = fetch.IsCompletedSuccessfully ? [.. Service.Keys] : null;
        Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
        MainThread.Post(() =>
        {
            // The swap must come before the read below, because GetStringConfig finds only keys in
            // this set.
            State.firebaseRemoteKeys = keys ?? State.firebaseRemoteKeys;
            ReadEventEndTime();
        });
    }

    static async Task Fetch(TimeSpan cacheAge)
    {
        Log.Info("Fetching data...");
        var fetch = Service.FetchAsync(cacheAge);
        // The task itself goes on to OnFetchEnded, which tells cancelled, faulted and completed
        // apart.
        await fetch.Ended();
        await Workers.Run(() => OnFetchEnded(fetch));
    }

    static void OnFetchEnded(Task fetch)
    {
        Log.Info(fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");

        var info = Service.Info;
        // The service's status decides here, not the task's outcome logged above.
        if (info.Status == FetchStatus.Success)
            FetchAndActivateAsync(fetch, info).Forget();
        else if (info.Status == FetchStatus.Pending)
            Log.Info("Latest Fetch call still pending.");
        else if (info.FailureReason == FetchFailureReason.Throttled)
            Log.Info("Fetch throttled until " + info.ThrottledUntil);
        else if (info.FailureReason == FetchFailureReason.Error)
            Log.Info("Fetch failed for unknown reason");
    }

    static void ReadEventEndTime()
    {
        var text = GetStringConfig(FirebaseConfig.INDEPENDENCE_DAY_EVENT_END_TIME, "2025-07-11");
        // The form is exact: "2025-07-11" gives midnight that day, while "2025-7-11" is refused
        // and the earlier end time stays.
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
            GameController.Instance.IndependenceDayEventEndTime = end;
        else
            Log.Warning($"The event's end time \"{text}\" is not a date of the form {DateFormat}.");
    }
}
