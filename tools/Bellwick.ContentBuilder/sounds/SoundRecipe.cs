namespace Bellwick.ContentBuilder;

/// <summary>One sound: its notes, and how they are mixed. <paramref name="LoopBeats"/> is 0 for a sound that ends.</summary>
sealed record SoundRecipe(string Name, double Tempo, double Loudness, double Room, double LoopBeats, int Channels)
{
    public List<SoundNote> Notes { get; } = [];

    public double Seconds(double beats) => beats * 60 / Tempo;
}
