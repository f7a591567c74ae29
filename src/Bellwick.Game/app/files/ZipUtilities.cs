/*
 * Unpacks an archive in two passes over the same file. Verify first decompresses it to the end and
 * writes nothing, so a bad checksum or too much data is found before the folder is touched.
 * ExtractTgz then opens it again and hands each entry to Extract, which resolves names through
 * PathInside before creating anything. An entry refused in this second pass leaves those before it
 * on disk.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Bellwick.Game;

/// <summary>Gzip-compressed tar archives.</summary>
public static partial class ZipUtilities
{
    const long MostUnpackedBytes = 256L * 1024 * 1024;
    const int MostEntries = 10_000;

    /// <summary>Unpacks an archive into a folder. Each file appears whole or not at all, and never outside the folder.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, too large, or holds a link or an escaping name.</exception>
    public static void ExtractTgz(string archivePath, string destinationFolder)
    {
        Verify(archivePath);
        // The closing separator makes the prefix test in PathInside match whole folder names:
        // /data/a/ does not accept /data/ab/x.
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(destinationFolder)) + Path.DirectorySeparatorChar;
        using var tar = new TarReader(Unzip(archivePath));
        for (var count = 1; tar.GetNextEntry() is { } entry; count++)
        {
            if (count > MostEntries)
                throw new InvalidDataException("The archive has too many entries.");

            Extract(entry, folder);
        }
    }

    static GZipStream Unzip(string path) => new(File.OpenRead(path), CompressionMode.Decompress);

    // The checksum comes last, and by then damaged entries would already count as cached.
    static void Verify(string archivePath)
    {
        using var unzipped = Unzip(archivePath);
        var buffer = new byte[64 * 1024];
        long total = 0;
        while (unzipped.Read(buffer) is > 0 and var count)
        {
            total += count;
            if (total > MostUnpackedBytes)
                throw new InvalidDataException("The archive is too large when unpacked.");
        }

        if (total == 0)
            throw new InvalidDataException("The archive is empty.");
    }

    static void Extract(TarEntry entry, string folder)
    {
        switch (entry.EntryType)
        {
            case TarEntryType.Directory:
                // The added slash lets an entry for the root itself pass: "." becomes "./", which
                // resolves to the folder with its closing separator, as PathInside requires.
                Directory.CreateDirectory(PathInside(folder, entry.Name + "/"));
                break;
            case TarEntryType.RegularFile or TarEntryType.V7RegularFile or TarEntryType.ContiguousFile:
                AtomicFile.Write(PathInside(folder, entry.Name), file => CopyWhole(entry, file));
                break;
            case TarEntryType.GlobalExtendedAttributes:
                break;
            default:
                throw new InvalidDataException($"The archive's entry {entry.Name} is neither a file nor a folder.");
        }
    }

    static string PathInside(string folder, string name)
    {
        // Resolving comes first, so that with /data/a/ the name ../x becomes /data/x and fails the
        // prefix test.
        var path = Path.GetFullPath(name, folder);
        return !Path.IsPathRooted(name) && path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new InvalidDataException($"The archive's entry {name} would land outside the folder.");
    }

    static void CopyWhole(TarEntry entry, Stream file)
    {
        // An entry without data has no stream; the position then stays 0 and matches its length of
        // 0.
        entry.DataStream?.CopyTo(file);
        if (file.Position != entry.Length)
            throw new InvalidDataException($"The archive's entry {entry.Name} is cut short.");
    }
}
