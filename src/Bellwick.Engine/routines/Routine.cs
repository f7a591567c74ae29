/*
 * Steps a stack of enumerators, the top one being the script now running. ResumeIfDue checks the
 * current wait and calls Advance, which runs the scripts to their next wait and notes when that
 * began. A script that yields another is suspended beneath it until the inner one ends. An
 * exception is logged and ends the whole routine.
 */
namespace Bellwick.Engine;

/// <summary>A script that runs over many frames, on behalf of a component.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> scripts = new();
    Wait wait;
    double moment;
    /// <summary>
    /// Keeps ResumeIfDue from advancing the routine twice in a frame: after a yield in frame 10 it
    /// resumes in frame 11 at the earliest.
    /// </summary>
    long yieldedInFrame;
    bool advancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        scripts.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal bool WaitsForPhysicsStep => !IsDone && wait.Kind == WaitKind.PhysicsStep;

    /// <summary>Ends the routine for good; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsDone = true;

        // A routine may stop itself; its scripts are then wound up when the running step yields.
        while (!advancing && scripts.TryPop(out var script))
            Guard.Run(script, static ended => ended.Dispose());
    }

    internal void ResumeIfDue(FrameClock clock)
    {
        if (IsDone || owner.IsDestroyed || clock.Frame == yieldedInFrame)
            return;

        try
        {
            if (IsWaitOver(clock))
                Advance(clock);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            Stop();
        }
    }

    internal void Advance(FrameClock clock)
    {
        advancing = true;
        try
        {
            // The |= preserves a Stop that the script called on its own routine during this step.
            IsDone |= !RunToNextWait();
            // With the clock at 10.5 and a duration of 2, the wait ends at 12.5.
            moment = clock.Now(wait.Kind == WaitKind.RealTime) + wait.Duration;
            yieldedInFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            IsDone = true;
        }

        advancing = false;
        if (IsDone)
            Stop();
    }

    bool RunToNextWait()
    {
        while (!IsDone && !owner.IsDestroyed && scripts.TryPeek(out var script))
        {
            if (!script.MoveNext())
            {
                // The script beneath carries on at once, without losing a frame.
                scripts.Pop().Dispose();
                continue;
            }

            wait = script.Current;
            if (wait.Kind != WaitKind.Steps)
                return true;

            scripts.Push((IEnumerator<Wait>)wait.Subject!);
        }

        return false;
    }

    /// <summary>
    /// A physics step wait is never over here; such a routine moves on only through a direct call
    /// to Advance.
    /// </summary>
    bool IsWaitOver(FrameClock clock) => wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => clock.HasReached(moment, realTime: false),
        WaitKind.RealTime => clock.HasReached(moment, realTime: true),
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };
}
