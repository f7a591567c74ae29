namespace Bellwick.Engine;

/// <summary>Writes files so that they appear whole or not at all. Safe on any thread.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of a file still being written; one that outlives its process is rubbish.</summary>
    public const string TemporaryExtension = ".tmp";

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Creates or replaces the file. If this throws, the old file is as it was.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporaryExtension}";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            GameEngine.Current.Platform.Disk.Create(temporary, write);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
