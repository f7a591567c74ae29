/*
 * Reads the recipes, then synthesises and writes each sound in parallel, one file for each.
 * WriteWav expects channels of equal length, with samples between −1 and 1.
 */
namespace Bellwick.ContentBuilder;

/// <summary>Plays every recipe in <c>assets/sounds</c> into a 16-bit WAV file named after it.</summary>
static class SoundBuilder
{
    public static void Build(string assetsFolder, string outputFolder)
    {
        var recipes = RecipeBook.Read(Path.Combine(assetsFolder, "sounds"));
        Directory.CreateDirectory(outputFolder);
        Parallel.ForEach(recipes, recipe => WriteWav(Path.Combine(outputFolder, recipe.Name + ".wav"), Synthesiser.Play(recipe)));
    }

    static void WriteWav(string path, float[][] channels)
    {
        // The RIFF size counts all that follows it: 8 bytes of tags, 4 of format size, 16 of
        // format, 8 of data header, then the data.
        const int HeaderAfterSize = 36, FormatSize = 16;
        const short Pcm = 1, Bits = 16;
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Synthesiser.Rate);
        writer.Write(Synthesiser.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            // Channels alternate sample by sample, as WAV requires.
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
    }
}
