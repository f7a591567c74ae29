namespace Bellwick.Game;

/// <summary>Names a scene's music. It plays nothing: all sound goes through <see cref="MusicManager"/>.</summary>
public sealed class PlayMusic : Component
{
    public AudioClip? musicClip { get; set; }
}
