namespace Bellwick.Engine;

/// <summary>Runs delayed calls and timers as they fall due, in the order they were scheduled.</summary>
sealed class DelayedCallRunner
{
    readonly List<IScheduled> calls = [];

    public void Add(IScheduled call) => calls.Add(call);

    public void RunDue()
    {
        for (var i = 0; i < calls.Count; i++)
            calls[i].RunIfDue();
        calls.RemoveAll(static call => !call.IsPending);
    }
}
