using System.Collections.Concurrent;

namespace Bellwick.Services;

/// <summary>
/// What stands in for the vendors' servers. It answers on a later frame, on real time and in order, and its switches make it
/// misbehave as real ones do.
/// </summary>
public sealed class SampleAdServer
{
    readonly ConcurrentQueue<Action> answersForWorker = new();
    readonly Lock answering = new();
    double lastAnswerTime;

    /// <summary>The formats that have nothing to load.</summary>
    public HashSet<SampleFormat> Unfilled { get; } = [];

    /// <summary>The formats that load but then cannot be shown.</summary>
    public HashSet<SampleFormat> FailingToDisplay { get; } = [];

    public float DelaySeconds { get; set; }

    public bool AnswersFromWorker { get; set; }

    /// <summary>Why a load would fail just now; null if it would succeed.</summary>
    internal string? LoadError(SampleFormat format) =>
        !Device.IsOnline ? "NoNetwork" : Unfilled.Contains(format) ? "NoFill" : null;

    /// <summary>Runs a step of the service's own on the main thread, after every earlier one.</summary>
    internal void Later(Action step)
    {
        lastAnswerTime = Math.Max(lastAnswerTime, Time.RealElapsed + DelaySeconds);
        Time.AfterRealTime((float)(lastAnswerTime - Time.RealElapsed), step);
    }

    /// <summary>Calls the game back now, on the thread that the switch says.</summary>
    internal void Tell(Action callback)
    {
        if (!AnswersFromWorker && answersForWorker.IsEmpty)
        {
            Guard.Run(callback);
            return;
        }

        answersForWorker.Enqueue(callback);
        Workers.Run(TellInOrder).Forget();
    }

    internal void Answer(Action callback) => Later(() => Tell(callback));

    void TellInOrder()
    {
        lock (answering)
        {
            while (answersForWorker.TryDequeue(out var callback))
                Guard.Run(callback);
        }
    }
}
