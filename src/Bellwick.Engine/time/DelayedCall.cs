/*
 * Holds one action until game or real time reaches a set moment. Schedule stamps the call with the
 * current time and frame and adds it to the engine's runner, which polls RunIfDue and drops the
 * call once it is no longer pending.
 */
namespace Bellwick.Engine;

/// <summary>An action waiting for its moment. It never runs in the frame that scheduled it.</summary>
public sealed class DelayedCall : IScheduled
{
    readonly FrameClock clock;
    readonly EngineObject? owner;
    readonly Action action;
    readonly double moment;
    readonly bool realTime;
    readonly long frame;
    bool ended;

    DelayedCall(FrameClock clock, double seconds, bool realTime, EngineObject? owner, Action action)
    {
        this.clock = clock;
        this.owner = owner;
        this.action = action;
        this.realTime = realTime;
        moment = clock.Now(realTime) + seconds;
        frame = clock.Frame;
    }

    /// <summary>
    /// A destroyed owner ends the wait without a Cancel; a null owner never does.
    /// </summary>
    public bool IsPending => !ended && owner is not { IsDestroyed: true };

    public void Cancel() => ended = true;

    internal static DelayedCall Schedule(double seconds, bool realTime, EngineObject? owner, Action action)
    {
        var engine = GameEngine.Current;
        var call = new DelayedCall(engine.Clock, seconds, realTime, owner, action);
        engine.DelayedCalls.Add(call);
        return call;
    }

    void IScheduled.RunIfDue()
    {
        // A call of zero seconds made in frame 7 is due at once, but the frame check holds it
        // until frame 8.
        if (!IsPending || clock.Frame == frame || !clock.HasReached(moment, realTime))
            return;

        // Set before the action runs, so that the action already sees its own call as spent.
        ended = true;
        Guard.Run(action);
    }
}
