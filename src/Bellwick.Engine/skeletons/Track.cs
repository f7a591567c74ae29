namespace Bellwick.Engine;

/// <summary>A layer of animation: the run that plays, the one that fades out under it, and those that wait.</summary>
sealed class Track
{
    const float FadeSeconds = 0.15f;

    readonly Queue<AnimationRun> waiting = [];

    public AnimationRun? Current { get; private set; }

    public AnimationRun? Fading { get; private set; }

    /// <summary>The share of the pose that the current run has won from the fading one.</summary>
    public float Weight { get; private set; }

    public void Replace(AnimationRun run)
    {
        waiting.Clear();
        Start(run);
    }

    public void Enqueue(AnimationRun run)
    {
        if (Current is null or { IsOver: true } && waiting.Count == 0)
            Start(run);
        else
            waiting.Enqueue(run);
    }

    public void Advance(float seconds)
    {
        Weight = Math.Min(1, Weight + seconds / FadeSeconds);
        Fading = Weight < 1 ? Fading : null;
        Fading?.Advance(seconds);
        if (Current is not { } run || !run.Advance(seconds))
            return;

        if (waiting.TryDequeue(out var next))
            Start(next);
        run.AnnounceEnd();
    }

    void Start(AnimationRun run)
    {
        Fading = Current;
        Current = run;
        Weight = 0;
    }
}
