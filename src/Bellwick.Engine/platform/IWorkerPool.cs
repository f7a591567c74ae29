namespace Bellwick.Engine;

/// <summary>Runs work off the main thread. Called from any thread.</summary>
public interface IWorkerPool
{
    void Run(Action work);

    /// <summary>Runs the work on a new background thread.</summary>
    void RunOnThread(Action work);

    /// <summary>Runs the work after a stretch of real time, holding no thread meanwhile.</summary>
    void RunAfter(TimeSpan delay, Action work);
}
