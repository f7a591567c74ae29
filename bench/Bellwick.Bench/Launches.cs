using System.Diagnostics;
using System.Globalization;

namespace Bellwick.Bench;

/// <summary>The real executable from the outside: how soon it shows something, and what it costs while out of sight.</summary>
static class Launches
{
    const int Rounds = 11;
    const int LogPollMilliseconds = 20;
    const string FirstFrameLine = "The first frame is on screen.";

    // The last of a returning player's launch that every launch logs; whatever is still under way is let finish later.
    const string SettledLine = "Remote data loaded and ready";
    const string MinimisedLine = "The window is out of sight";
    const int QuietStretchMilliseconds = 250;
    const double QuietShare = 0.05;
    const int MostQuietingSeconds = 10;
    const int MostWaitingSeconds = 30;

    public static void Measure()
    {
        using var installation = new Installation(isReturning: true);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Game: TimeGame(installation), Floor: TimeFloor())).ToList();
        Report.Ratio(
            "Launch to first frame, to the floor's",
            rounds.Select(round => round.Game).Median(), rounds.Select(round => round.Floor).Median(), most: 1.3);
        MeasureMinimised(installation);
    }

    static double TimeGame(Installation installation)
    {
        File.Delete(installation.PathOf("player.log"));
        var start = DateTime.UtcNow;
        using var game = installation.Launch();
        var line = WaitForLine(installation, game, FirstFrameLine);
        game.Kill();
        game.WaitForExit();
        return (DateTimeOffset.Parse(line[..(line.IndexOf('Z') + 1)], CultureInfo.InvariantCulture) - start).TotalMilliseconds;
    }

    /// <summary>Waits for the game to write a line that contains the text, and returns that line.</summary>
    static string WaitForLine(Installation installation, Process game, string text)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(MostWaitingSeconds);)
        {
            if (Array.Find(installation.Read("player.log").Split('\n'), line => line.Contains(text)) is { } found)
                return found;
            if (game.WaitForExit(LogPollMilliseconds))
                throw new InvalidOperationException($"The game ended before it logged \"{text}\".");
        }

        throw new TimeoutException($"The game never logged \"{text}\".");
    }

    /// <summary>Lets the work that was under way when the window went out of sight finish: the pictures of the home screen.</summary>
    static void WaitUntilQuiet(Process game)
    {
        var stretch = TimeSpan.FromMilliseconds(QuietStretchMilliseconds);
        for (var stretches = 0; ; stretches++)
        {
            var before = game.TotalProcessorTime;
            Thread.Sleep(stretch);
            if ((game.TotalProcessorTime - before) / stretch < QuietShare)
                return;
            if (stretches * stretch > TimeSpan.FromSeconds(MostQuietingSeconds))
                throw new InvalidOperationException("The game stayed busy out of sight.");
        }
    }

    static double TimeFloor()
    {
        var start = DateTime.UtcNow;
        using var floor = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, Floor.LaunchCommand) { RedirectStandardOutput = true })!;
        return (new DateTime(long.Parse(floor.StandardOutput.ReadToEnd())) - start).TotalMilliseconds;
    }

    // There is no window manager under Xvfb, so the window is unmapped, which is what one does to minimise it.
    static void MeasureMinimised(Installation installation)
    {
        var watch = TimeSpan.FromSeconds(10);
        File.Delete(installation.PathOf("player.log"));
        using var game = installation.Launch();
        WaitForLine(installation, game, SettledLine);
        Process.Start("xdotool", ["search", "--onlyvisible", "--name", "^Bellwick$", "windowunmap"]).WaitForExit();
        WaitForLine(installation, game, MinimisedLine);
        WaitUntilQuiet(game);

        var before = game.TotalProcessorTime;
        Thread.Sleep(watch);
        var share = (game.TotalProcessorTime - before) / watch;
        game.Kill();
        game.WaitForExit();
        Report.Row("CPU while minimised", $"{share:P1} of a core", "2 %", share < 0.02);
    }
}
