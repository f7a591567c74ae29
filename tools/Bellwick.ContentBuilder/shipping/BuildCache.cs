using System.Collections.Concurrent;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Keeps each step's files under a digest of all that went into them. Several builds may share it.</summary>
sealed class BuildCache(string folder)
{
    static readonly ConcurrentDictionary<string, string> codeDigests = [];

    /// <summary>The files of a step by name, made first if they are not there yet.</summary>
    /// <param name="step">A step of build/ContentSources.props, whose code counts among the inputs.</param>
    /// <param name="make">Writes the files into the folder that it is given.</param>
    public Dictionary<string, byte[]> Get(string step, IEnumerable<string> inputs, Action<string> make)
    {
        var entry = Path.Combine(folder, $"{step}-{Digest.Of(inputs.Prepend(codeDigests.GetOrAdd(step, CodeDigest)))}");
        if (!Directory.Exists(entry))
            Make(entry, make);
        return Directory.GetFiles(entry).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    static void Make(string entry, Action<string> make)
    {
        var draft = Directory.CreateDirectory($"{entry}.{Path.GetRandomFileName()}").FullName;
        try
        {
            make(draft);
            Directory.Move(draft, entry);
        }
        catch (IOException) when (Directory.Exists(entry))
        {
            // Another build finished the same files first.
        }
        finally
        {
            if (Directory.Exists(draft))
                Directory.Delete(draft, recursive: true);
        }
    }

    static string CodeDigest(string step)
    {
        var assembly = typeof(BuildCache).Assembly;
        var sources = assembly.GetManifestResourceNames().Where(name => name.StartsWith($"{step}/"))
            .Order(StringComparer.Ordinal);
        return Digest.Of(
            [typeof(SKBitmap).Assembly.FullName!, typeof(Svg.Skia.SKSvg).Assembly.FullName!, .. sources.Select(Read)]);

        string Read(string name)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }
    }
}
