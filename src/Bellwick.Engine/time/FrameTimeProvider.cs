/*
 * Takes timestamps and timers from the engine's frame clock, but the date and zone from the
 * platform's clock. Its timers join the same runner as delayed calls.
 */
namespace Bellwick.Engine;

/// <summary>The engine's real time as a <see cref="TimeProvider"/>. Its timers belong to the main thread.</summary>
sealed class FrameTimeProvider : TimeProvider
{
    readonly GameEngine engine = GameEngine.Current;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => engine.Platform.Clock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => engine.Platform.Clock.GetUtcNow();

    /// <summary>
    /// Counted in the unit of TimestampFrequency, so 1.5 seconds give 15,000,000. The value stands
    /// still within a frame.
    /// </summary>
    public override long GetTimestamp() => (long)(engine.Clock.RealElapsed * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(() => callback(state), engine.Clock);
        // Sets the moment, which would otherwise be zero and so already due.
        timer.Change(dueTime, period);
        engine.DelayedCalls.Add(timer);
        return timer;
    }
}
