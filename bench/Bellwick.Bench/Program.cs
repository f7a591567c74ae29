/*
 * Picks the measurement from a single argument and turns the outcome into an exit code. Only the
 * crash run fails with 1; a missed speed target shows in its table row and still exits with 0.
 */
namespace Bellwick.Bench;

static class Program
{
    static int Main(string[] args)
    {
        switch (args)
        {
            case ["speed"]:
                Launches.Measure();
                FrameCosts.Measure(afterPlayingEverything: true);
                return 0;
            case ["levels"]:
                using (var rig = new Rig())
                    Playthrough.Measure(rig);
                return 0;
            case ["frames"]:
                FrameCosts.Measure(afterPlayingEverything: false);
                return 0;
            case ["launch"]:
                Launches.Measure();
                return 0;
            case ["crashes"]:
                return Crashes.Survives() ? 0 : 1;
            // Launches starts this same executable with this argument to time the floor.
            case [Floor.LaunchCommand]:
                Floor.Launch();
                return 0;
            default:
                Console.Error.WriteLine("Usage: bench/run [speed | frames | levels | launch | crashes]");
                return 2;
        }
    }
}
