namespace Bellwick.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs the routine up to its first wait. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        GameEngine.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Runs the action after seconds of game time, unless this component is destroyed first.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCall.Schedule(seconds, realTime: false, this, action);

    /// <summary>Runs the action after seconds of real time, unless this component is destroyed first.</summary>
    public DelayedCall AfterRealTime(float seconds, Action action) => DelayedCall.Schedule(seconds, realTime: true, this, action);

    /// <summary>A wait in real time that never ends if this component is destroyed first.</summary>
    public Task Delay(TimeSpan time)
    {
        var elapsed = new TaskCompletionSource();
        AfterRealTime((float)time.TotalSeconds, elapsed.SetResult);
        return elapsed.Task;
    }

    /// <summary>Awaits the task, and never resumes if this component is destroyed by then.</summary>
    public async Task WhileAlive(Task task)
    {
        await task.Ended();
        await (IsDestroyed ? new TaskCompletionSource().Task : task);
    }

    /// <inheritdoc cref="WhileAlive(Task)"/>
    public async Task<T> WhileAlive<T>(Task<T> task)
    {
        await WhileAlive((Task)task);
        return await task;
    }
}
