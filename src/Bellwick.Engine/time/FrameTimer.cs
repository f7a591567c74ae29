/*
 * Compares its moment with real time whenever the runner polls it, and stays pending until
 * disposed, so that Change can start even a spent one-off again.
 */
namespace Bellwick.Engine;

/// <summary>A one-off or repeating timer on real time that fires at most once a frame.</summary>
sealed class FrameTimer(Action tick, FrameClock clock) : ITimer, IScheduled
{
    double moment;
    double interval;

    public bool IsPending { get; private set; } = true;

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        // A negative due time, such as Timeout.InfiniteTimeSpan, gives a moment that is never
        // reached.
        moment = dueTime < TimeSpan.Zero ? double.PositiveInfinity : clock.RealElapsed + dueTime.TotalSeconds;
        interval = period <= TimeSpan.Zero ? double.PositiveInfinity : period.TotalSeconds;
        return IsPending;
    }

    public void RunIfDue()
    {
        if (!IsPending || !clock.HasReached(moment, realTime: true))
            return;

        // Counts from the old moment, so late frames add no drift: due at 1.0 and fired at 1.1, an
        // interval of 0.5 gives 1.5. It comes before the tick so that a Change made there holds.
        moment += interval;
        Guard.Run(tick);
    }

    public void Dispose() => IsPending = false;

    public ValueTask DisposeAsync()
    {
        Dispose();
        return default;
    }
}
