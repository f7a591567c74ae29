/*
 * Adds a room's echo to samples in place. The echoes run side by side from the dry sound into one
 * wet buffer, the all-pass filters then smear it in turn, and a share is mixed back. The length
 * stays, so the caller must leave silence for the tail.
 */
namespace Bellwick.ContentBuilder;

/// <summary>A small soft room: damped echoes of unrelated lengths, smeared by all-pass filters.</summary>
static class Reverberation
{
    /// <summary>
    /// Below 1, so that the echoes die away.
    /// </summary>
    const float Feedback = 0.76f;
    const float Damping = 0.45f;
    const float Smear = 0.6f;
    const int SideOffset = 31;

    static readonly int[] EchoSamples = [1087, 1201, 1321, 1453, 1583, 1733];
    static readonly int[] SmearSamples = [521, 347, 113];

    /// <summary>Adds the room to the samples. Each <paramref name="side"/> hears its own, which gives width.</summary>
    public static void Add(float[] samples, float amount, int side)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoSamples)
            Echo(samples, wet, delay + side * SideOffset);
        foreach (var delay in SmearSamples)
            AllPass(wet, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / MathF.Sqrt(EchoSamples.Length);
    }

    static void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // Reads what was stored one delay ago, before the next line overwrites it. Blending in
            // the last value dulls each round further.
            damped = float.Lerp(line[i % delay], damped, Damping);
            line[i % delay] = dry[i] + damped * Feedback;
            wet[i] += damped;
        }
    }

    static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Smear;
            samples[i] = delayed - line[i % delay] * Smear;
        }
    }
}
