namespace Bellwick.Engine;

/// <summary>A layer of animation: the entry that plays, the one that fades out under it, and those that wait.</summary>
sealed class Track
{
    const float FadeSeconds = 0.15f;

    readonly Queue<TrackEntry> waiting = [];

    public TrackEntry? Current { get; private set; }

    public TrackEntry? Fading { get; private set; }

    /// <summary>The share of the pose that the current entry has won from the fading one.</summary>
    public float Weight { get; private set; }

    public void Replace(TrackEntry entry)
    {
        waiting.Clear();
        Start(entry);
    }

    public void Enqueue(TrackEntry entry)
    {
        if (Current is null or { IsOver: true } && waiting.Count == 0)
            Start(entry);
        else
            waiting.Enqueue(entry);
    }

    public void Advance(float seconds)
    {
        Weight = Math.Min(1, Weight + seconds / FadeSeconds);
        Fading = Weight < 1 ? Fading : null;
        Fading?.Advance(seconds);
        if (Current is not { } entry || !entry.Advance(seconds))
            return;

        if (waiting.TryDequeue(out var next))
            Start(next);
        entry.AnnounceEnd();
    }

    void Start(TrackEntry entry) => (Fading, Current, Weight) = (Current, entry, 0);
}
