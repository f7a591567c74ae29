/*
 * Turns a recipe into finished channels: Mix lays the notes out in time, the room is added, and a
 * loop is folded onto its start. Loudness comes after these because they change the level, and
 * before Trim because that compares samples with a fixed threshold.
 */
namespace Bellwick.ContentBuilder;

/// <summary>Mixes a recipe's notes, puts them in a room and brings them to the recipe's loudness.</summary>
static class Synthesiser
{
    public const int Rate = Engine.Mixer.SampleRate;

    /// <summary>
    /// Space after the last beat for releases and echoes; what rings longer is cut.
    /// </summary>
    const int TailSamples = 5 * Rate;
    const int LoudnessWindow = Rate / 5;
    const int FadeSamples = Rate / 10;
    const float Ceiling = 0.8f;
    const float Inaudible = 0.002f;

    /// <summary>The samples of each channel, between −1 and 1.</summary>
    public static float[][] Play(SoundRecipe recipe)
    {
        var channels = Mix(recipe);
        for (var side = 0; side < channels.Length; side++)
        {
            Reverberation.Add(channels[side], (float)recipe.Room, side);
            if (recipe.LoopBeats > 0)
                channels[side] = Wrap(channels[side], Samples(recipe, recipe.LoopBeats));
        }

        SetLoudness(channels, recipe.Loudness);
        return recipe.LoopBeats > 0 ? channels : Trim(channels);
    }

    static int Samples(SoundRecipe recipe, double beats) => (int)Math.Round(recipe.Seconds(beats) * Rate);

    static float[][] Mix(SoundRecipe recipe)
    {
        var length = Samples(recipe, recipe.Notes.Max(note => note.Start + note.Beats)) + TailSamples;
        var channels = Enumerable.Range(0, recipe.Channels).Select(_ => new float[length]).ToArray();
        // Notes that differ only in their start are rendered once and added at each start.
        foreach (var alike in recipe.Notes.GroupBy(note => note with { Start = 0 }))
        {
            var note = alike.Key;
            var samples = note.Instrument.Play(note.FromHertz, note.ToHertz, recipe.Seconds(note.Beats));
            for (var side = 0; side < channels.Length; side++)
            {
                // Keeps the power of two sides constant: a pan of 0 gives 1 and 1, a pan of 1
                // gives 0 and about 1.41.
                var gain = (float)(note.Gain * Math.Sqrt(side == 0 ? 1 - note.Pan : 1 + note.Pan));
                foreach (var start in alike.Select(each => Samples(recipe, each.Start)))
                {
                    for (var i = 0; i < samples.Length && start + i < length; i++)
                        channels[side][start + i] += samples[i] * gain;
                }
            }
        }
        return channels;
    }

    // What rings on past the end is heard over the start, exactly as if the piece were played again.
    static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    static void SetLoudness(float[][] channels, double decibels)
    {
        // The mean square of the loudest fifth of a second, so pauses do not make a sound count as
        // quiet.
        var power = channels.Max(channel => channel.Chunk(LoudnessWindow).Max(window => window.Sum(s => s * s))) / LoudnessWindow;
        var peak = channels.Max(channel => channel.Max(Math.Abs));
        // −18 decibels aims at a root mean square of about 0.126, unless the peak would then pass
        // the ceiling. One gain for all channels keeps their balance.
        var gain = Math.Min((float)(Math.Pow(10, decibels / 20) / Math.Sqrt(power)), Ceiling / peak);
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        }
    }

    static float[][] Trim(float[][] channels)
    {
        // Ends a tenth of a second after the last audible sample of either side; Faded falls to 0
        // over that stretch, so the cut makes no click.
        var length = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > Inaudible)) + FadeSamples;
        float Faded(float sample, int i) => sample * Math.Min(1, (length - 1f - i) / FadeSamples);
        return [.. channels.Select(channel => channel.Take(length).Select(Faded).ToArray())];
    }
}
