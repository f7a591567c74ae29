using System.Buffers.Binary;
using System.Runtime;

namespace Bellwick.Desktop;

/// <summary>
/// The code that a launch ran up to its first frame, kept in the data folder so that the next launch compiles and loads it
/// on another core, ahead of the main thread. The runtime reads and rewrites a file of its own for this; a damaged one can
/// bring it down, so what is kept is a copy of what it wrote, sealed with a checksum, and only that is handed back to it.
/// </summary>
static class LaunchProfile
{
    public const string FileName = "launch.profile";

    /// <summary>What the runtime reads at the start of a launch, and writes when it is told to stop.</summary>
    internal const string RuntimeName = FileName + ".run";

    const int ChecksumBytes = sizeof(ulong);

    /// <summary>
    /// Begins to record this launch, and to compile what the last one recorded. Once the folder is claimed, as the runtime
    /// writes what it has recorded when the process ends.
    /// </summary>
    public static void Start(string folder)
    {
        Unseal(folder);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(RuntimeName);
    }

    /// <summary>Ends the recording, and keeps it for the next launch.</summary>
    public static void Keep(string folder)
    {
        ProfileOptimization.StartProfile(null);
        Seal(folder);
    }

    /// <summary>Puts what was kept where the runtime reads it, or nothing if it is missing or damaged.</summary>
    internal static void Unseal(string folder)
    {
        var runtimeCopy = Path.Combine(folder, RuntimeName);
        IgnoreFileErrors(() =>
        {
            var kept = Path.Combine(folder, FileName);
            var bytes = File.Exists(kept) ? File.ReadAllBytes(kept) : [];
            if (bytes.Length > ChecksumBytes && IsSealed(bytes))
                File.WriteAllBytes(runtimeCopy, bytes[..^ChecksumBytes]);
            else
                File.Delete(runtimeCopy);
        });
    }

    /// <summary>Keeps what the runtime wrote, whole or not at all, with its checksum.</summary>
    internal static void Seal(string folder)
    {
        var runtimeCopy = Path.Combine(folder, RuntimeName);
        var kept = Path.Combine(folder, FileName);
        var temporary = kept + AtomicFile.TemporaryExtension;
        IgnoreFileErrors(() =>
        {
            if (!File.Exists(runtimeCopy))
                return;

            var bytes = File.ReadAllBytes(runtimeCopy);
            var sealedBytes = new byte[bytes.Length + ChecksumBytes];
            bytes.CopyTo(sealedBytes, 0);
            BinaryPrimitives.WriteUInt64LittleEndian(sealedBytes.AsSpan(bytes.Length), Checksum(bytes));

            // A copy lost to a crash only costs the next launch its head start, so it is not worth waiting for the disk.
            File.WriteAllBytes(temporary, sealedBytes);
            File.Move(temporary, kept, overwrite: true);
        });
    }

    static bool IsSealed(byte[] bytes) =>
        BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(bytes.Length - ChecksumBytes))
        == Checksum(bytes.AsSpan(0, bytes.Length - ChecksumBytes));

    // FNV-1a: plenty to tell a torn or damaged file.
    static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = 14695981039346656037;
        foreach (var value in bytes)
            sum = (sum ^ value) * 1099511628211;
        return sum;
    }

    static void IgnoreFileErrors(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
        }
    }
}
