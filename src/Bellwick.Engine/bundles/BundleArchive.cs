using System.IO.Compression;

namespace Bellwick.Engine;

/// <summary>Reads a bundle's entries within one budget of bytes, and only when their checksums hold.</summary>
sealed class BundleArchive(byte[] file) : IDisposable
{
    static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    readonly ZipArchive zip = new(new MemoryStream(file, writable: false));
    long budget = BundleFormat.MostBytes;

    public byte[] Read(string name, int mostBytes = BundleFormat.MostBytes)
    {
        var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"The bundle has no {name}.");
        Require.That(entry.Length >= 0 && entry.Length <= Math.Min(mostBytes, budget), $"The bundle's {name} is too large.");
        budget -= entry.Length;

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        Require.That(Checksum(bytes) == entry.Crc32, $"The bundle's {name} is damaged.");
        return bytes;
    }

    public void Dispose() => zip.Dispose();

    static uint Checksum(byte[] bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
            sum = ChecksumTable[(byte)(sum ^ value)] ^ sum >> 8;
        return ~sum;
    }

    static uint TableEntry(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (sum, _) => (sum & 1) == 1 ? 0xedb88320 ^ sum >> 1 : sum >> 1);
}
