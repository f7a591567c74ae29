namespace Bellwick.Game;

public static partial class TimeManager
{
    public static DateTime GetCurrentRealTime() => Time.Now;

    public static bool IsPassTheDay(DateTime oldTime, DateTime currentTime) => currentTime.Date > oldTime.Date;

    public static DateTime ParseTimeStartDay(DateTime time) => time.Date;

    /// <summary>The Monday of the time's week; a Sunday counts towards the Monday after it.</summary>
    public static DateTime ParseTimeStartWeek(DateTime time)
    {
        Log.Info($"{time.DayOfWeek}");
        return time.Date.AddDays(DayOfWeek.Monday - time.DayOfWeek);
    }

    public static DateTime GetLastDayOfMonth(DateTime time) =>
        time.Date.AddDays(DateTime.DaysInMonth(time.Year, time.Month) - time.Day);

    /// <summary>The whole seconds until midnight.</summary>
    public static long TimeLeftPassTheDay(DateTime time) => CaculateTime(time, time.Date.AddDays(1));

    /// <summary>The milliseconds of the difference, without its whole seconds.</summary>
    public static int CaculatePing(DateTime oldTime, DateTime newTime) => (newTime - oldTime).Duration().Milliseconds;

    public static DateTime EndOfDay(DateTime time) => time.Date.AddDays(1).AddMilliseconds(-1);

    /// <summary>Counted from 1 for the week of the first Monday; the days before that Monday end the month before.</summary>
    public static int GetWeekNumberOfMonth(DateTime date)
    {
        var monday = date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + 7) % 7));
        return (monday.Day - 1) / 7 + 1;
    }
}
