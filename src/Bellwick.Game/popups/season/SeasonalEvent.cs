namespace Bellwick.Game;

/// <summary>The rules of the seasonal event: a run of extra levels, open for a time, with a chest at its end.</summary>
public static class SeasonalEvent
{
    public const int LevelCount = 7;
    public const int FinalCoins = 200;
    public const int FinalHints = 5;

    /// <summary>The regular levels that a player must have completed to take part.</summary>
    public const int EntryLevels = 3;

    public static bool IsBeingPlayed => GameData.CurrentPlayMode == PlayMode.IndependenceDayEvent;
    public static bool IsFinished => GameData.CurrentIndependenceDayEventLevel >= LevelCount;
    public static TimeSpan TimeLeft => GameController.Instance.IndependenceDayEventEndTime - Time.Now;

    public static bool IsOpen => TimeLeft > TimeSpan.Zero && !IsFinished
        && RemoteConfigController.GetBoolConfig(FirebaseConfig.INDEPENDENCE_DAY_EVENT_ENABLE, true);

    public static int CountCompletedLevels() =>
        LevelConfigUtilities.AllLevelList.Count(level => GameData.GetLevelCompleted(level.showLevel, level.levelType));

    public static string Format(TimeSpan span) =>
        span.TotalDays > 1 ? $"{span.Days:D2}d {span.Hours:D2}h" : $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>A routine that ticks at once and then every second, until a tick returns false.</summary>
    internal static IEnumerator<Wait> Countdown(Func<bool> tick)
    {
        while (tick())
            yield return Wait.Seconds(1);
    }
}
