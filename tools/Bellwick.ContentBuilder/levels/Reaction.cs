namespace Bellwick.ContentBuilder;

/// <summary>What a thing does when an object is found.</summary>
/// <param name="Kind">Null for something that merely appears.</param>
/// <param name="Sounds">Numbers of the level sound's clips.</param>
sealed record Reaction(string Object, string? Kind, int[] Sounds, bool Haptic)
{
    /// <summary>The level sound's clips, in order.</summary>
    public static readonly string[] SoundNames = ["chime", "giggle", "fanfare", "bell", "sparkle", "chirp", "pop", "splash"];
}
