namespace Bellwick.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time, takes its start value once its delay is over,
/// and ends when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    // Frame times never add up to a round figure exactly.
    const double Tolerance = 1e-5;

    double elapsed;
    float delay;
    int loops = 1;
    LoopType loopType;
    bool begun;
    bool paused;
    bool finished;
    bool killed;
    Action? onComplete;
    Action? onUpdate;

    private protected Tween(EngineObject? target, float seconds)
    {
        Target = target;
        Seconds = seconds;
        GameEngine.Current.Tweens.Add(this);
    }

    public bool IsPlaying => IsAlive && !paused;

    internal EngineObject? Target { get; }
    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence plays it, not the engine.</summary>
    internal bool IsStep { get; set; }

    internal bool IsAlive => !finished && !IsCancelled;
    internal bool IsCancelled => killed || Target is { IsDestroyed: true };
    internal float TotalSeconds => loops == Endless ? float.PositiveInfinity : delay + Seconds * loops;

    private protected float Seconds { get; set; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="count">How many rounds it plays in all, or <see cref="Endless"/>.</param>
    public Tween WithLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? Endless : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>Goes there and back for ever, slowing at both ends.</summary>
    public Tween Swinging() => WithEase(Ease.InOutQuad).WithLoops(Endless, LoopType.Yoyo);

    /// <summary>Runs on real time, so that it goes on while the game is stopped.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate = action;
        return this;
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill() => killed = true;

    internal void Advance(float seconds)
    {
        if (!IsPlaying || seconds <= 0)
            return;
        elapsed += seconds;
        Seek(elapsed);
    }

    /// <summary>Shows the moment that lies so long after its start, and returns whether that is its end.</summary>
    internal bool Seek(double time)
    {
        if (time + Tolerance < delay)
            return false;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        var ends = time + Tolerance >= TotalSeconds;
        var rounds = Seconds > 0 ? Math.Max(0, time - delay) / Seconds : 0;
        var round = ends ? loops - 1 : (int)rounds;
        var share = ends ? 1 : (float)(rounds - round);
        Show(share, round, backwards: loopType == LoopType.Yoyo && round % 2 == 1);
        if (IsCancelled)
            return false;

        finished = ends;
        Guard.Run(onUpdate);
        if (ends)
            Guard.Run(onComplete);
        return ends;
    }

    /// <summary>Makes a finished step playable again, from the start value it took the first time.</summary>
    internal virtual void Rewind() => finished = false;

    private protected virtual void Begin() { }

    private protected abstract void Show(float share, int round, bool backwards);
}
