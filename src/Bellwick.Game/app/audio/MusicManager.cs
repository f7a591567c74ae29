/*
 * Plays the game's sounds by looking up a clip under its id and handing it to the source of the
 * requested channel. Init must run before any effect is requested, as the effect pool is empty
 * until then and the request is dropped. The sources take their first volumes from the player's
 * profile, while the volume setters change the sources and save the value in the preferences.
 */
namespace Bellwick.Game;

/// <summary>The audio service: music, a pool of five sources for effects, and the volumes of both.</summary>
public sealed partial class MusicManager : Component
{
    public const float MusicOnVolume = 0.7f;

    const int EffectSourceCount = 5;
    /// <summary>
    /// Read when no volume was ever saved; being other than 0, it lets sounds play on a new
    /// install.
    /// </summary>
    const float UnsetVolume = 100;
    const string MasterKey = "MASTER_KEY";
    const string MusicKey = "MUSIC_KEY";

    public Dictionary<NameMusic, MusicData> clips { get; init; } = [];

    public AudioSource musicSource { get; set; } = null!;

    public AudioSource soundUISource { get; set; } = null!;

    /// <summary>The pattern for the effect pool; nothing plays on it.</summary>
    public AudioSource effectSource { get; set; } = null!;

    public AudioSource[] EffectSources { get; private set; } = [];

    /// <summary>While this is 0 every request is dropped, those for music too.</summary>
    public float MasterVolume
    {
        get => Prefs.GetFloat(MasterKey, UnsetVolume);
        set => Prefs.SetFloat(MasterKey, value);
    }

    public float MusicVolume
    {
        get => Prefs.GetFloat(MusicKey, UnsetVolume);
        set => Prefs.SetFloat(MusicKey, value);
    }

    public void Init()
    {
        var profile = GameController.Instance.UseProfile;
        musicSource.Volume = profile.OnMusic ? MusicOnVolume : 0;
        effectSource.Volume = soundUISource.Volume = profile.OnSound ? 1 : 0;
        // Built after effectSource has its volume, because each copy takes over the volume and
        // loop setting of that moment.
        EffectSources = [.. Enumerable.Range(0, EffectSourceCount).Select(_ => CopyEffectSource())];
    }

    public void SetMasterVolume(float volume)
    {
        foreach (var source in EffectSources)
            source.Volume = volume;
        effectSource.Volume = MasterVolume = volume;
    }

    public void SetMusicVolume(float volume) => musicSource.Volume = MusicVolume = volume;

    public void SetUIVolume(float volume)
    {
        soundUISource.Volume = volume;
        Prefs.SetFloat("SOUND_KEY", volume);
    }

    /// <summary>Any one of the entry's clips.</summary>
    public static AudioClip? GetClipInList(MusicData? entry) =>
        GetClipInList(entry, Chance.Range(0, entry?.audioClip.Count ?? 0));

    /// <summary>The entry's clip nearest to the track.</summary>
    public static AudioClip? GetClipInList(MusicData? entry, int track) =>
        entry?.audioClip is { Count: > 0 } list ? list[Math.Clamp(track, 0, list.Count - 1)] : null;

    /// <summary>
    /// Replaces whatever the chosen source is playing. A missing clip, a master volume of 0 or a
    /// channel without a source drops the request silently.
    /// </summary>
    public void PlaySound(AudioClip? clip, SourceAudio channel)
    {
        if (clip is null || MasterVolume == 0 || SourceFor(channel) is not { } source)
            return;

        source.Clip = clip;
        source.Play();
    }

    protected override void OnFrame()
    {
        foreach (var entry in clips.Values)
        {
            if (!entry.isActiving)
                continue;
            // Compared before the subtraction: with 0.05 left and frames of 0.02, the entry stays
            // active at 0.03 and 0.01, then ends at 0.
            entry.isActiving = entry.timmer >= Time.Delta;
            entry.timmer = Math.Max(0, entry.timmer - Time.Delta);
        }
    }

    AudioSource CopyEffectSource() => Node.AddChild(new Node(effectSource.Node.Name))
        .Add(new AudioSource { Volume = effectSource.Volume, Loop = effectSource.Loop });

    /// <summary>
    /// An effect takes the first idle source; when all five are busy it cuts off the last one. An
    /// empty pool gives null.
    /// </summary>
    AudioSource? SourceFor(SourceAudio channel) => channel switch
    {
        SourceAudio.Music => musicSource,
        SourceAudio.UI => soundUISource,
        SourceAudio.Effect => Array.Find(EffectSources, source => !source.IsPlaying) ?? EffectSources.LastOrDefault(),
        _ => null,
    };
}
