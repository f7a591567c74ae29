/*
 * Unpacks entries of a zip held in memory, checking each one's declared length before allocating
 * for it and its checksum before returning it.
 */
using System.IO.Compression;

namespace Bellwick.Engine;

/// <summary>Reads a bundle's entries within one budget of bytes, and only when their checksums hold.</summary>
sealed class BundleArchive(byte[] file) : IDisposable
{
    readonly ZipArchive zip = new(new MemoryStream(file, writable: false));
    long budget = BundleFormat.MostBytes;

    public byte[] Read(string name, int mostBytes = BundleFormat.MostBytes)
    {
        var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"The bundle has no {name}.");
        Require.That(entry.Length >= 0 && entry.Length <= Math.Min(mostBytes, budget), $"The bundle's {name} is too large.");
        // The budget spans the archive's whole life, and reading an entry again is charged again.
        // After 60 MiB of reads, an entry over 4 MiB is refused.
        budget -= entry.Length;

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        Require.That(Crc32.Of(bytes) == entry.Crc32, $"The bundle's {name} is damaged.");
        return bytes;
    }

    public void Dispose() => zip.Dispose();
}
