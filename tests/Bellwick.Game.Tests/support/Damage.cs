/*
 * Makes spoiled copies of a file and gzipped tar archives, all in memory. Do gives the same bytes
 * for the same input, even for noise, whose seed is fixed, so a failure can be repeated.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;

namespace Bellwick.Game.Tests;

/// <summary>The ways in which a file goes bad, and archives made to order.</summary>
public static class Damage
{
    public enum Kind { Empty, CutShort, BitFlipped, Noise, DeeplyNested }

    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    /// <summary>
    /// Each repeat opens an object and an array and closes neither: 200,000 levels in 600,000
    /// bytes.
    /// </summary>
    public static byte[] Nested => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("{\"e\":[", 100_000)));

    /// <summary>
    /// The flipped bytes are those at 0, 61, 122 and so on, so even a one-byte file changes. Noise
    /// redraws from the file's own bytes and throws on an empty file.
    /// </summary>
    public static byte[] Do(Kind kind, byte[] file) => kind switch
    {
        Kind.Empty => [],
        Kind.CutShort => file[..(file.Length / 2)],
        Kind.BitFlipped => [.. file.Select((value, index) => index % 61 == 0 ? (byte)(value ^ 0x10) : value)],
        Kind.Noise => new Random(1).GetItems(file, file.Length),
        _ => Nested,
    };

    public static TarEntry Entry(string name, string text = "sound") =>
        new PaxTarEntry(TarEntryType.RegularFile, name) { DataStream = new MemoryStream(Encoding.UTF8.GetBytes(text)) };

    public static byte[] Archive(params IEnumerable<TarEntry> entries) => Gzip(stream =>
    {
        using var tar = new TarWriter(stream, leaveOpen: true);
        foreach (var entry in entries)
            tar.WriteEntry(entry);
    });

    public static byte[] Gzip(Action<Stream> write)
    {
        var packed = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, as it writes its last block
        // and checksum only then.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            write(gzip);
        return packed.ToArray();
    }

    /// <summary>Writes 300 MB that pack into next to nothing.</summary>
    public static void Zeros(Stream stream)
    {
        var megabyte = new byte[1 << 20];
        for (var i = 0; i < 300; i++)
            stream.Write(megabyte);
    }
}
