namespace Bellwick.Engine;

/// <summary>Something that waits for a moment on the frame clock.</summary>
interface IScheduled
{
    bool IsPending { get; }

    void RunIfDue();
}
