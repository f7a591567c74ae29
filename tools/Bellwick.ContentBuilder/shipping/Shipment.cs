using System.Collections.Concurrent;
using System.Text;

namespace Bellwick.ContentBuilder;

/// <summary>The files that ship, by their paths from the executable's folder.</summary>
sealed class Shipment
{
    const string Stamp = "content.stamp";

    static readonly string[] OwnFolders = ["content", "resources"];

    readonly ConcurrentDictionary<string, byte[]> files = [];

    public void Add(string path, byte[] bytes) => files[path] = bytes;

    /// <summary>Brings a folder up to date, touching only what differs. Two equal builds may do so at once.</summary>
    public void WriteTo(string folder)
    {
        folder = Path.GetFullPath(folder);
        var digests = files.AsParallel().Select(file =>
        {
            Write(folder, file.Key, file.Value);
            return $"{file.Key} {Digest.Of(file.Value)}";
        }).ToList();

        var present =
            OwnFolders.SelectMany(own => Directory.GetFiles(Path.Combine(folder, own), "*", SearchOption.AllDirectories));
        foreach (var stale in present.Except(files.Keys.Select(path => Path.GetFullPath(path, folder))))
            File.Delete(stale);
        Write(folder, Stamp, Encoding.UTF8.GetBytes(Digest.Of(digests.Order(StringComparer.Ordinal))));
    }

    static void Write(string folder, string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        // Drafted beside the folder, where no other build takes it for stale or copies it.
        var draft = $"{Path.TrimEndingDirectorySeparator(folder)}.{Path.GetRandomFileName()}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
