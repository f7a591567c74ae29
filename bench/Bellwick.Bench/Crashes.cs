using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Bellwick.Bench;

/// <summary>
/// Kills the real game over and over, half the time in the very act of writing, and checks what it leaves behind: in the
/// first seconds of a launch, and in the first level, between its taps and as it is won.
/// </summary>
static partial class Crashes
{
    const int Installations = 50;
    const int KillsEach = 4;
    const int LongestLifeMilliseconds = 3000;

    public static bool Survives() => SurvivesLaunches() & SurvivesPlay();

    static bool SurvivesLaunches()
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

    // The first level is played as in the real window's check: the screen's points, with the window at half their size.
    const int Plays = 30;
    const int LongestWinMilliseconds = 2500;
    const int Slots = 2;
    const int SlotWidth = 560;
    const string Completed = "\"level_completed0NormalNew\": 1";
    static readonly (int X, int Y) ConsentButton = (540, 1300), AdCloseButton = (970, 116), HintButton = (964, 1435);

    /// <summary>
    /// Plays the first level of new installations and kills the game at a random moment between two taps, or, for two in three,
    /// as the win is being written. After each kill, what is on the disk is inspected as after a launch, and a win whose write
    /// had begun must still be there once the game has been launched again and has quit.
    /// </summary>
    static bool SurvivesPlay()
    {
        var spots = ObjectSpots();
        ConcurrentQueue<string> faults = new();
        int midWrite = 0, winsWriting = 0, winsKept = 0, winsCutOff = 0;
        Parallel.For(0, Slots, new ParallelOptions { MaxDegreeOfParallelism = Slots }, slot =>
        {
            for (var play = slot; play < Plays; play += Slots)
            {
                var random = new Random(1000 + play);
                var isAtTheWin = play % 3 != 0;
                using var installation = new Installation(isReturning: false);
                var (lastSeen, hasBegun) = PlayAndKill(installation, slot, spots, random, isAtTheWin);
                if (IsWriting(installation))
                    Interlocked.Increment(ref midWrite);
                if (IsWinWriting(installation))
                    Interlocked.Increment(ref winsCutOff);
                foreach (var fault in Inspect(installation, lastSeen))
                    faults.Enqueue($"Play {play + 1}: {fault}");
                if (!isAtTheWin || !hasBegun)
                    continue;

                Interlocked.Increment(ref winsWriting);
                QuitAfterLaunch(installation, slot);
                if (installation.Read("prefs.json").Contains(Completed))
                    Interlocked.Increment(ref winsKept);
                else
                    faults.Enqueue($"Play {play + 1}: the won level was lost, although its write had begun");
            }
        });

        faults.ToList().ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{Plays} kills in play, {Plays - Plays / 3} of them at the win, {midWrite} in the middle of a write; "
            + $"{winsKept} of {winsWriting} wins whose write had begun were kept, {winsCutOff} of them cut off in that write; "
            + $"{faults.Count} faults.");
        return faults.IsEmpty;
    }

    /// <returns>The profile as last seen whole, and whether the win's write had begun before the kill.</returns>
    static (string LastSeen, bool HasBegun) PlayAndKill(
        Installation installation, int slot, IReadOnlyList<(int X, int Y)> spots, Random random, bool isAtTheWin)
    {
        using var game = installation.Launch();
        var lastSeen = "";
        var window = WindowOf(game, slot);
        void Click((int X, int Y) point) =>
            Xdotool("mousemove", "--window", window, $"{point.X / 2}", $"{point.Y / 2}", "click", "1");
        bool Saved(string text) => (lastSeen = Seen(installation, lastSeen)).Contains(text);
        bool Logged(string text) => installation.Read("player.log").Contains(text);

        // A control may take a moment to appear.
        bool ClickUntil((int X, int Y) point, Func<bool> hasWorked)
        {
            Click(point);
            Thread.Sleep(400);
            return hasWorked();
        }

        WaitFor(() => ClickUntil(ConsentButton, () => Saved("\"is_choose_cmp\": 1")));
        WaitFor(() => Logged("Displayed app open ad"));
        WaitFor(() => ClickUntil(AdCloseButton, () => Logged("Closed app open ad")));
        WaitFor(() => Saved("\"new_user\": 0"));

        // The tutorial circles the first object, then zooms; a hint zooms in on each of the others.
        var killAfter = isAtTheWin ? spots.Count : random.Next(1, spots.Count);
        Pause(2000);
        Click(spots[0]);
        Pause(5000);
        Click((540, 960));
        Pause(2000);
        for (var tap = 1; tap < killAfter; tap++)
        {
            Click(HintButton);
            Pause(1500);
            Click(spots[tap]);
            Pause(300);
        }

        var hasBegun = false;
        if (isAtTheWin)
        {
            // Most kills wait for the win's write to begin; the others fall anywhere while the last find lands and after.
            var isAiming = random.Next(4) != 0;
            var sinceTheTap = Stopwatch.StartNew();
            var strikeAt = random.Next(LongestWinMilliseconds);
            while (sinceTheTap.ElapsedMilliseconds < 2 * LongestWinMilliseconds)
            {
                hasBegun |= IsWinWriting(installation) || Saved(Completed);
                if (isAiming ? hasBegun : sinceTheTap.ElapsedMilliseconds >= strikeAt)
                    break;
            }
        }
        else
            Pause(random.Next(1500));

        game.Kill();
        game.WaitForExit();
        return (lastSeen, hasBegun);

        void Pause(int milliseconds)
        {
            var pause = Stopwatch.StartNew();
            while (pause.ElapsedMilliseconds < milliseconds)
            {
                lastSeen = Seen(installation, lastSeen);
                Thread.Sleep(1);
            }
        }
    }

    /// <summary>Launches the game again, lets it load, and quits it as a player would, which saves.</summary>
    static void QuitAfterLaunch(Installation installation, int slot)
    {
        using var game = installation.Launch();
        WindowOf(game, slot);
        Thread.Sleep(5000);
        Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();
        game.WaitForExit();
    }

    // The save that holds the win, caught between its first byte and its rename.
    static bool IsWinWriting(Installation installation)
    {
        try
        {
            return installation.Folder.GetFiles("prefs.json.*" + AtomicFile.TemporaryExtension)
                .Where(file => !file.Name.Contains(".bak."))
                .Any(file => installation.Read(file.Name).Contains(Completed));
        }
        catch (IOException)
        {
            return false;
        }
    }

    // The profile as last seen whole; a file caught in the middle of its replacement is not.
    static string Seen(Installation installation, string before) =>
        installation.Read("prefs.json") is var now && KeysOf(now) is not null ? now : before;

    /// <summary>Where each object of the first level is on screen once a hint, or the tutorial, has zoomed in on it.</summary>
    static List<(int X, int Y)> ObjectSpots()
    {
        var builds = Path.Combine("artifacts", "bin", "Bellwick.ContentBuilder");
        var builder = Directory.GetFiles(builds, "Bellwick.ContentBuilder.dll", SearchOption.AllDirectories)[0];
        var picture = Path.Combine(Path.GetTempPath(), $"bellwick-{Guid.NewGuid():N}.png");
        using var render = Process.Start(new ProcessStartInfo("dotnet", [builder, "render", "normal/01", "-o", picture])
        {
            RedirectStandardOutput = true,
        })!;
        var lines = render.StandardOutput.ReadToEnd();
        render.WaitForExit();
        File.Delete(picture);
        return [.. SpotLine().Matches(lines).Select(match => OnScreen(Number(match, 1), Number(match, 2)))];

        static int Number(Match match, int group) => int.Parse(match.Groups[group].Value);

        static (int X, int Y) OnScreen(int x, int y) =>
            ((int)(540 + 240 * Beyond(x / 200f - 5.5f, -3.2f, 3.2f)), (int)(960 - 240 * Beyond(7 - y / 200f, -2.4f, 3.2f)));

        static float Beyond(float value, float low, float high) => value < low ? value - low : value > high ? value - high : 0;
    }

    [GeneratedRegex(@" at +([0-9]+),([0-9]+) ")]
    private static partial Regex SpotLine();

    static string WindowOf(Process game, int slot)
    {
        var window = "";
        WaitFor(() => (window = Xdotool("search", "--onlyvisible", "--pid", $"{game.Id}").Trim()) != "");
        Xdotool("windowmove", window, $"{slot * SlotWidth}", "0");
        return window;
    }

    static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    static void WaitFor(Func<bool> condition)
    {
        var patience = Stopwatch.StartNew();
        while (!condition())
        {
            if (patience.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException("The game did not get on as a player would expect.");
            Thread.Sleep(100);
        }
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
