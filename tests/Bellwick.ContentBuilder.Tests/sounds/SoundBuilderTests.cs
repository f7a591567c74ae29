/*
 * Builds sounds into a temporary folder, checks the WAV files against limits of length, loudness
 * and smoothness, and checks that a bad recipe is refused with its mistake named. The first test
 * uses the real assets and reads each file as 16-bit samples after a 44-byte header.
 */
using System.Runtime.InteropServices;

namespace Bellwick.ContentBuilder.Tests;

public sealed class SoundBuilderTests : IDisposable
{
    const int Rate = 44100;
    const int HeaderSize = 44;

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_sound_has_its_length_and_is_even_in_loudness_without_clipping_or_clicks()
    {
        string[] effects = ["button", "win", "lose", "correct-0", "correct-1", "wrong", "claim-coin", "claim-coins", "star"];
        (string Name, int Channels, double Shortest, double Longest)[] sounds =
        [
            ("background", 2, 60, 120),
            ("ad-jingle", 1, 4, 6),
            .. effects.Concat(Enumerable.Range(0, 8).Select(i => $"level-{i}")).Select(name => (name, 1, 0.1, 3.5)),
        ];

        SoundBuilder.Build(Workshop.RealAssets, folder);

        Assert.All(sounds, sound =>
        {
            var file = File.ReadAllBytes(Path.Combine(folder, sound.Name + ".wav"));
            Assert.Equal((sound.Channels, Rate), (BitConverter.ToInt16(file, 22), BitConverter.ToInt32(file, 24)));
            Assert.Equal(file.Length - HeaderSize, BitConverter.ToInt32(file, 40));

            // Stereo samples alternate, so every second one is kept and only the left channel is
            // measured.
            var left = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray()
                .Where((_, i) => i % sound.Channels == 0).Select(sample => sample / 32768.0).ToArray();
            Assert.InRange((double)left.Length / Rate, sound.Shortest, sound.Longest);
            Assert.InRange(left.Max(Math.Abs), 0.1, 0.85);
            // This is the mean square of the loudest fifth of a second, in decibels: 0.01 gives
            // -20. The sum is divided by 8820 even for a shorter chunk, so a sound of 0.1 s counts
            // at half its own mean.
            Assert.InRange(10 * Math.Log10(left.Chunk(Rate / 5).Max(window => window.Sum(s => s * s)) / (Rate / 5)), -24, -17);

            // The music runs from its end into its start; everything else comes from silence and returns to it.
            double[] steps = sound.Name == "background" ? [left[0] - 2 * left[^1] + left[^2]] : [left[0], left[^1]];
            // For the music, the step is the change of slope at the join: 0.10, 0.11 and then 0.12
            // give 0.12 - 0.22 + 0.10 = 0.
            Assert.All(steps, step => Assert.InRange(step, -0.001, 0.001));
        });
    }

    [Theory]
    [InlineData("voice kazoo", "kazoo")]
    [InlineData("voice harp gian=2", "gian")]
    [InlineData("voice harp\nC4 H4", "line 4: 'H4'")]
    [InlineData("voice harp", "no notes")]
    public void A_mistake_in_a_recipe_is_named(string lines, string complaint)
    {
        var sounds = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        File.WriteAllText(Path.Combine(sounds, "tune.txt"), "instrument harp partials=1:1\nsound tune\n" + lines);

        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => SoundBuilder.Build(folder, folder)).Message);
    }
}
