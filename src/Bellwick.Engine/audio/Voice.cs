namespace Bellwick.Engine;

/// <summary>One playing of one clip. It follows its source's volume for as long as it lasts.</summary>
public sealed class Voice
{
    readonly AudioSource source;
    readonly bool isOneShot;
    readonly double endsAt;

    internal Voice(AudioSource source, AudioClip clip, bool isOneShot)
    {
        this.source = source;
        Clip = clip;
        this.isOneShot = isOneShot;
        endsAt = Time.RealElapsed + clip.Seconds;
    }

    public AudioClip Clip { get; }

    public float Volume => source.Volume;

    public bool Loops => !isOneShot && source.Loop;

    public bool IsStopped { get; internal set; }

    /// <summary>Judged on the frame clock, so that the game behaves the same with or without a sound device.</summary>
    internal bool IsPlaying => !IsStopped && (Loops || Time.RealElapsed < endsAt);
}
