using System.Diagnostics;
using System.Globalization;

namespace Bellwick.Bench;

/// <summary>The real executable from the outside: how soon it shows something, and what it costs while out of sight.</summary>
static class Launches
{
    const int Rounds = 11;

    public static void Measure()
    {
        using var installation = new Installation(isReturning: true);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Game: TimeGame(installation), Floor: TimeFloor())).ToList();
        Report.Ratio(
            "Launch to first frame, to the floor's",
            rounds.Select(round => round.Game).Median(), rounds.Select(round => round.Floor).Median(), most: 2);
        MeasureMinimised(installation);
    }

    static double TimeGame(Installation installation)
    {
        File.Delete(installation.PathOf("player.log"));
        var start = DateTime.UtcNow;
        using var game = installation.Launch();
        while (FirstFrameLine() is null)
        {
            if (game.WaitForExit(50))
                throw new InvalidOperationException("The game ended before its first frame.");
        }

        game.Kill();
        game.WaitForExit();
        var line = FirstFrameLine()!;
        return (DateTimeOffset.Parse(line[..(line.IndexOf('Z') + 1)], CultureInfo.InvariantCulture) - start).TotalMilliseconds;

        string? FirstFrameLine() => Array.Find(installation.Read("player.log").Split('\n'), text => text.Contains("first frame"));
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
        using var game = installation.Launch();
        Thread.Sleep(6000);
        Process.Start("xdotool", ["search", "--onlyvisible", "--name", "^Bellwick$", "windowunmap"]).WaitForExit();
        Thread.Sleep(2000);

        var before = game.TotalProcessorTime;
        Thread.Sleep(watch);
        var share = (game.TotalProcessorTime - before) / watch;
        game.Kill();
        game.WaitForExit();
        Report.Row("CPU while minimised", $"{share:P1} of a core", "2 %", share < 0.02);
    }
}
