using System.Formats.Tar;
using System.IO.Compression;

namespace Bellwick.Game;

public static partial class ZipUtilities
{
    /// <summary>Packs a folder with all that lies beneath it, replacing any archive at the path.</summary>
    public static void CreateTarGZ_FromDirectory(string archivePath, string sourceFolder)
    {
        File.Delete(archivePath);
        using var tar = new TarWriter(new GZipStream(File.Create(archivePath), CompressionLevel.Optimal));
        var root = sourceFolder.Replace('\\', '/').TrimEnd('/');
        AddDirectoryFilesToTar(tar, root, recurse: true, root);
    }

    /// <param name="rootPath">What the entries' names are relative to; the folder itself if not given.</param>
    public static void AddDirectoryFilesToTar(TarWriter archive, string folder, bool recurse, string? rootPath = null)
    {
        rootPath ??= folder;
        foreach (var path in Directory.GetFiles(folder).Order(StringComparer.Ordinal).Prepend(folder))
            archive.WriteEntry(path, Path.GetRelativePath(rootPath, path).Replace('\\', '/'));
        if (!recurse)
            return;

        foreach (var subfolder in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
            AddDirectoryFilesToTar(archive, subfolder, recurse, rootPath);
    }
}
