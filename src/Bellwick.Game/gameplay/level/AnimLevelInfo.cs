namespace Bellwick.Game;

/// <summary>How a skeleton reacts when one object is found.</summary>
public sealed class AnimLevelInfo
{
    public int ID { get; set; }

    /// <summary>The slot that loses its attachment; empty for none.</summary>
    public string Slot { get; set; } = "";

    /// <summary>The chain of animations that it plays.</summary>
    public string[]? AnimNames { get; set; } = [];

    /// <summary>Whether each animation loops; of those beyond these flags only the chain's last does.</summary>
    public bool[] IsLoops { get; set; } = [];

    public bool IsHapticInAnim { get; set; }

    /// <summary>The level sounds that accompany the chain.</summary>
    public int[] LevelSoundID { get; set; } = [];
}
