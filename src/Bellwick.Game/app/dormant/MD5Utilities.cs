using System.Security.Cryptography;

namespace Bellwick.Game;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits: fit for telling files apart, not for security.</summary>
public static class MD5Utilities
{
    static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(50);

    public static string CalculateMD5(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    public static string CalculateMD5(byte[] buffer) => Convert.ToHexStringLower(MD5.HashData(buffer));

    public static Task<string> CalculateMD5Async(string path) => OnSubThread(() => CalculateMD5(path));

    public static Task<string> CalculateMD5Async(byte[] buffer) => OnSubThread(() => CalculateMD5(buffer));

    static async Task<string> OnSubThread(Func<string> calculate)
    {
        var digest = "";
        var job = SubThreadController.RunOnSubThread(() => digest = calculate());
        while (!job.IsCompleted)
            await Workers.Sleep(PollPeriod);

        // A file that cannot be read fails the task, rather than leave it waiting for a digest.
        await job;
        return digest;
    }
}
