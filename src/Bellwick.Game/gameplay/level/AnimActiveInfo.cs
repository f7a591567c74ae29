namespace Bellwick.Game;

/// <summary>A hidden skeleton that is switched on when one object is found.</summary>
public sealed class AnimActiveInfo
{
    public const int NoSound = -1;

    public int ID { get; set; }

    public required AnimLevel AnimLevel { get; set; }

    public int SoundLevelID { get; set; } = NoSound;
}
