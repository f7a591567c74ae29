namespace Bellwick.Game;

// Texts for a time that is left.
public static partial class TimeManager
{
    /// <summary>"04:05", or from an hour on "03:04:05".</summary>
    public static string ShowTime(long seconds) => Left(seconds).TotalHours < 1 ? ShowMinutesTime(seconds) : ShowTime2(seconds);

    /// <summary>"03:04:05".</summary>
    public static string ShowTime2(long seconds) => $"{(long)Left(seconds).TotalHours:D2}:{Left(seconds):mm\\:ss}";

    /// <summary>"03:04:05", or from a day on "2d 05h".</summary>
    public static string ShowTime3(long seconds) => Left(seconds).TotalDays < 1 ? ShowTime2(seconds) : ToDateTimeString(seconds);

    /// <summary>"184:05".</summary>
    public static string ShowMinutesTime(long seconds) => $"{(long)Left(seconds).TotalMinutes:D2}:{Left(seconds).Seconds:D2}";

    /// <summary>"2d 05h".</summary>
    public static string ToDateTimeString(long seconds) => $"{Left(seconds).Days}d {Left(seconds).Hours:D2}h";

    public static void ShowTime(Label text, long seconds) => text.Text = ShowTime3(seconds);

    /// <summary>For calling every frame: rewrites the text only once a second, which the caller's timer counts.</summary>
    public static void ShowTimeTextOptimal(long secondsLeft, ref float timer, Label text)
    {
        timer -= Time.RealDelta;
        if (timer > 0)
            return;

        timer = 1;
        ShowTime(text, secondsLeft);
    }

    /// <summary>Does nothing; <see cref="ShowTime(Label, long)"/> has replaced it.</summary>
    public static void ShowTimeOfText(Label text, long seconds) { }

    static TimeSpan Left(long seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds));
}
