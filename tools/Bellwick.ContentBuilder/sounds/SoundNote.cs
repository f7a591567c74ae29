namespace Bellwick.ContentBuilder;

/// <summary>A note that slides from one frequency to another, which is usually the same. Its times are in beats.</summary>
sealed record SoundNote(Instrument Instrument, double Gain, double Pan)
{
    public double Start { get; init; }
    public double Beats { get; init; } = 1;
    public double FromHertz { get; init; }
    public double ToHertz { get; init; }
}
