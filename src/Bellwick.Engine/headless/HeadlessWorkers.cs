namespace Bellwick.Engine;

/// <summary>Runs background work between frames, on the caller's thread, in an order that the seed picks.</summary>
public sealed class HeadlessWorkers(HeadlessClock clock, int seed) : IWorkerPool
{
    // Work that keeps queueing more must not keep the next frame from ever coming.
    const int MostJobsBetweenFrames = 10_000;

    readonly Lock gate = new();
    readonly Random order = new(seed);
    readonly List<Action> ready = [];
    readonly PriorityQueue<Action, TimeSpan> sleeping = new();

    public void Run(Action work)
    {
        lock (gate)
            ready.Add(work);
    }

    public void RunOnThread(Action work) => Run(work);

    public void RunAfter(TimeSpan delay, Action work)
    {
        lock (gate)
            sleeping.Enqueue(work, clock.Elapsed + delay);
    }

    /// <summary>Runs all that is due, and all that it queues in turn.</summary>
    public void RunDue()
    {
        for (var jobs = 0; jobs < MostJobsBetweenFrames && TakeNext() is { } work; jobs++)
            work();
    }

    Action? TakeNext()
    {
        lock (gate)
        {
            while (sleeping.TryPeek(out _, out var moment) && moment <= clock.Elapsed)
                ready.Add(sleeping.Dequeue());
            if (ready.Count == 0)
                return null;

            var index = order.Next(ready.Count);
            var work = ready[index];
            ready.RemoveAt(index);
            return work;
        }
    }
}
