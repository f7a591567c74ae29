namespace Bellwick.Engine;

/// <summary>One playing of an animation on a track.</summary>
public sealed class AnimationRun
{
    internal AnimationRun(AnimationData animation, bool loop) => (Animation, Loop) = (animation, loop);

    /// <summary>Raised when the animation reaches its end: once, or after every round of a loop.</summary>
    public event Action? Completed;

    public AnimationData Animation { get; }

    public bool Loop { get; }

    /// <summary>The moment of the animation that shows. One that does not loop stays at its end.</summary>
    public float Time { get; private set; }

    internal bool IsOver => !Loop && Time >= Animation.Seconds;

    /// <summary>Returns whether this reached an end.</summary>
    internal bool Advance(float seconds)
    {
        if (IsOver)
            return false;

        Time += seconds;
        if (Time < Animation.Seconds)
            return false;

        Time = Loop ? Time % Animation.Seconds : Animation.Seconds;
        return true;
    }

    internal void AnnounceEnd() => Guard.Run(Completed);
}
