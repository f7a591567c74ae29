namespace Bellwick.Engine;

/// <summary>Steps every routine of the game, in the order they were started.</summary>
sealed class RoutineRunner(FrameClock clock)
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(clock);
    }

    public void ResumeAfterPhysicsStep()
    {
        // A routine started during this step waits for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForPhysicsStep)
                routines[i].Advance(clock);
        }
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(clock);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
