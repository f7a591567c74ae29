namespace Bellwick.Game;

/// <summary>The clips of one sound id, by track.</summary>
public sealed class MusicData
{
    public required NameMusic name { get; init; }

    public List<AudioClip?> audioClip { get; init; } = [];

    /// <summary>The length of a cool-down, of which <see cref="timmer"/> is what is left while it is active.</summary>
    public float spaceDelayTime { get; set; }

    public float timmer { get; set; }

    public bool isActiving { get; set; }
}
