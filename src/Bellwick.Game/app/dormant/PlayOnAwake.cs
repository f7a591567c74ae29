namespace Bellwick.Game;

/// <summary>Names an object's sound. It plays nothing: all sound goes through <see cref="MusicManager"/>.</summary>
public sealed class PlayOnAwake : Component
{
    public AudioClip? audioClip { get; set; }
}
