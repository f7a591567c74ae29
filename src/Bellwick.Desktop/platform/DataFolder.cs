using Bellwick.Game;

namespace Bellwick.Desktop;

/// <summary>The player's folder, held against other copies of the game until disposed.</summary>
sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    const string LockName = "bellwick.lock";
    const string StampName = "content.stamp";

    public static string DefaultPath => Path.GetFullPath(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Bellwick"));

    /// <exception cref="HostException">The folder cannot be written to, or another copy of the game has it.</exception>
    public static DataFolder Claim(string path)
    {
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;

            // The system lets go of the lock when the process ends, however it ends.
            var claim = File.Open(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(path, claim);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new HostException(isWritable && exception is IOException
                ? $"Another copy of Bellwick is already using {path}."
                : $"The data folder {path} cannot be written to: {exception.Message}");
        }
    }

    /// <summary>
    /// Empties the cache if the game has been updated: the default levels keep their ids when their files change.
    /// </summary>
    public void DropStaleCache(string shippedFolder)
    {
        var shipped = Path.Combine(shippedFolder, StampName);
        var lastRun = Path.Combine(path, StampName);
        var cache = Path.Combine(path, StaticController.FolderName);
        try
        {
            if (!File.Exists(shipped) || (File.Exists(lastRun) && File.ReadAllText(lastRun) == File.ReadAllText(shipped)))
                return;

            // The stamp last, so that an interrupted clearing is taken up again.
            if (Directory.Exists(cache))
                Directory.Delete(cache, recursive: true);
            File.WriteAllBytes(lastRun, File.ReadAllBytes(shipped));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new HostException($"The cache in {path} cannot be brought up to date: {exception.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
