/*
 * Renders one note as a single channel of samples. Play sums the sine partials and the filtered
 * noise sample by sample, with Hertz giving the pitch of the moment, Fade the decay and Envelope
 * the attack and release.
 */
namespace Bellwick.ContentBuilder;

/// <summary>A timbre made of sine partials and filtered noise under one envelope. Its times are in seconds.</summary>
sealed record Instrument(
    (double Multiple, double Strength)[] Partials, double Attack, double Decay, double Release, double Vibrato, double Noise)
{
    const double VibratoHertz = 5.2;
    const double ReleasesUntilSilent = 7;
    const double HighestHertz = 14000;

    public float[] Play(double fromHertz, double toHertz, double seconds)
    {
        // Room for the release to die away: after seven release times the level is e^-7, about
        // 0.001.
        var samples = new float[(int)((seconds + Release * ReleasesUntilSilent) * Synthesiser.Rate)];
        // Judged by the higher end of the slide, so a partial does not vanish midway.
        var partials = Partials.Where(partial => partial.Multiple * Math.Max(fromHertz, toHertz) < HighestHertz).ToArray();
        var strengths = partials.Select(partial => partial.Strength).ToArray();
        var fades = partials.Select(partial => Fade(Decay / Math.Pow(partial.Multiple, 0.7))).ToArray();
        // Seeded by the pitch, so the same note has the same noise in every build.
        var random = new Random((int)fromHertz);
        double phase = 0, hiss = 0, softHiss = 0, hissStrength = Noise, hissFade = Fade(Decay);

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Synthesiser.Rate;
            var step = Math.Tau * Hertz(fromHertz, toHertz, time, seconds) / Synthesiser.Rate;
            // The phase is summed step by step, because a changing pitch multiplied by time would
            // make the wave jump.
            phase += step;
            hiss += (random.NextDouble() * 2 - 1 - hiss) * Math.Min(step, 1);
            softHiss += (hiss - softHiss) * Math.Min(step, 1);

            hissStrength *= hissFade;
            // The two low-pass filters follow the pitch and let less noise through at low notes;
            // dividing by the root of the step evens that out.
            var value = softHiss / Math.Sqrt(step) * hissStrength;
            for (var p = 0; p < partials.Length; p++)
            {
                strengths[p] *= fades[p];
                value += Math.Sin(phase * partials[p].Multiple) * strengths[p];
            }
            samples[i] = (float)(value * Envelope(time, seconds));
        }
        return samples;
    }

    double Hertz(double from, double to, double time, double seconds)
    {
        // Slides by ratio: halfway from 220 to 880 is 440. The end pitch holds through the
        // release.
        var hertz = from == to ? from : from * Math.Pow(to / from, Math.Min(time / seconds, 1));
        return Vibrato == 0 ? hertz : hertz * Math.Pow(2, Vibrato / 12 * Math.Sin(Math.Tau * VibratoHertz * time));
    }

    double Envelope(double time, double seconds) =>
        (time < Attack ? (1 - Math.Cos(Math.PI * time / Attack)) / 2 : 1)
        * (time > seconds ? Math.Exp((seconds - time) / Release) : 1);

    /// <summary>
    /// The factor per sample that leaves 1/e after the given time. An infinite time gives 1, a
    /// steady tone.
    /// </summary>
    static double Fade(double seconds) => Math.Exp(-1 / (seconds * Synthesiser.Rate));
}
