namespace Bellwick.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Disabling it silences them all.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? main;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>True while the clip or a one-shot lasts, however low the volume.</summary>
    public bool IsPlaying => main is { IsPlaying: true } || oneShots.Exists(static voice => voice.IsPlaying);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        main?.IsStopped = true;
        main = Start(Clip, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        oneShots.RemoveAll(static voice => !voice.IsPlaying);
        if (Start(clip, isOneShot: true) is { } started)
            oneShots.Add(started);
    }

    public void Stop()
    {
        main?.IsStopped = true;
        oneShots.ForEach(static voice => voice.IsStopped = true);
        oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    Voice? Start(AudioClip? clip, bool isOneShot)
    {
        // Not IsRunning: a sibling may play from its OnCreate, before this component has been enabled.
        if (clip is null || !Enabled || IsDestroyed || !Node.IsActiveInScene)
            return null;

        var voice = new Voice(this, clip, isOneShot);
        GameEngine.Current.Platform.Audio.Play(voice);
        return voice;
    }
}
