namespace Bellwick.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class HeadlessClock : TimeProvider
{
    /// <summary>The wall clock. Setting it is the player changing the date: no timer notices.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The time that has really passed.</summary>
    public TimeSpan Elapsed { get; private set; }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow.ToUniversalTime();

    public override long GetTimestamp() => Elapsed.Ticks;

    /// <summary>Lets time pass without a frame: the wall clock moves on and sleeping workers fall due.</summary>
    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        Elapsed += time;
    }
}
