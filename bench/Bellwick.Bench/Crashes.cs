using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Bellwick.Bench;

/// <summary>
/// Kills the real game over and over, half the time in the very act of writing, and checks what it leaves behind.
/// </summary>
static class Crashes
{
    const int Installations = 50;
    const int KillsEach = 4;
    const int LongestLifeMilliseconds = 3000;

    public static bool Survives()
    {
        ConcurrentQueue<string> faults = new();
        var midWrite = 0;
        Parallel.For(0, Installations, new ParallelOptions { MaxDegreeOfParallelism = 3 }, seed =>
        {
            var random = new Random(seed);
            using var installation = new Installation(isReturning: seed % 2 == 0);
            for (var kill = 0; kill < KillsEach; kill++)
            {
                var lastSeen = RunAndKill(installation, random.Next(LongestLifeMilliseconds), aims: random.Next(2) == 0);
                if (IsWriting(installation))
                    Interlocked.Increment(ref midWrite);
                foreach (var fault in Inspect(installation, lastSeen))
                    faults.Enqueue($"Installation {seed}, kill {kill + 1}: {fault}");
            }
        });

        faults.ToList().ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{Installations * KillsEach} kills, {midWrite} of them in the middle of a write; {faults.Count} faults.");
        return faults.IsEmpty;
    }

    /// <summary>Returns the profile as it was last seen whole on the disk.</summary>
    /// <param name="aims">Strikes at the first write after a third of the time, if one comes.</param>
    static string RunAndKill(Installation installation, int milliseconds, bool aims)
    {
        using var game = installation.Launch();
        var life = Stopwatch.StartNew();
        string lastSeen;
        do
            lastSeen = installation.Read("prefs.json");
        while (!IsTimeToStrike());

        game.Kill();
        game.WaitForExit();
        return lastSeen;

        bool IsTimeToStrike() => life.ElapsedMilliseconds >= milliseconds
            || (aims && life.ElapsedMilliseconds > milliseconds / 3 && IsWriting(installation));
    }

    static bool IsWriting(Installation installation)
    {
        try
        {
            return installation.Folder.EnumerateFiles("*" + AtomicFile.TemporaryExtension, SearchOption.AllDirectories).Any();
        }
        catch (DirectoryNotFoundException)
        {
            return false;
        }
    }

    static IEnumerable<string> Inspect(Installation installation, string lastSeen)
    {
        // The game never removes a key, so a profile that lacks one is older than the one that had it.
        var before = KeysOf(lastSeen);
        var after = KeysOf(installation.Read("prefs.json"));
        if (before is null || after is null || installation.Folder.GetFiles("*.damaged*").Length > 0)
            yield return "the profile does not load";
        else if (!after.IsSupersetOf(before))
            yield return "the profile is older than a finished write";

        if (installation.Read("player.log").Contains(" Fault "))
            yield return "the game logged a fault";

        var cache = new DirectoryInfo(installation.PathOf("Static"));
        foreach (var file in cache.Exists ? cache.GetFiles().Where(file => file.Extension == "") : [])
        {
            var original = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", file.Name));
            if (!File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(original))
                yield return $"the cached file {file.Name} is not whole";
        }
    }

    static HashSet<string>? KeysOf(string profile)
    {
        try
        {
            return profile == "" ? [] : [.. JsonElement.Parse(profile).EnumerateObject().Select(property => property.Name)];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
