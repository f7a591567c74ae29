namespace Bellwick.Game;

/// <summary>A time in 64 bits: its kind in the top two, its ticks in the rest. A local time is kept as its UTC instant.</summary>
static class TimeStamp
{
    const long Local = long.MinValue;
    const long Universal = 1L << 62;
    const long TickBits = Universal - 1;

    // DateTime.ToBinary is the same format, but would take the machine's zone rather than the platform's.
    public static long Of(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => Local | (time - Time.Zone.GetUtcOffset(new DateTime(time.Ticks))).Ticks,
        DateTimeKind.Utc => Universal | time.Ticks,
        _ => time.Ticks,
    };

    /// <summary>Null for ticks that are no date.</summary>
    public static DateTime? ToTime(long stamp)
    {
        var ticks = stamp & TickBits;
        if (ticks > DateTime.MaxValue.Ticks)
            return null;

        var utc = new DateTime(ticks, DateTimeKind.Utc);
        return (stamp & Local) != 0 ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Zone), DateTimeKind.Local)
            : (stamp & Universal) != 0 ? utc
            : new DateTime(ticks);
    }
}
