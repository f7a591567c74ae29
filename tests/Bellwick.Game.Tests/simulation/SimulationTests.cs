/*
 * Runs many seeded simulations side by side, prints a tally of what they reached, and fails only
 * after all have ended, describing each failed seed. The second test guards exact replay, without
 * which running a failed seed again would prove nothing.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Bellwick.Game.Tests;

public class SimulationTests(ITestOutputHelper output)
{
    const int MostThreads = 5;

    /// <summary>A few short runs; with BELLWICK_SEEDS set to a seed or a range such as 1-1000, those at full length.</summary>
    [Fact]
    public void Whatever_the_player_and_the_services_do_nothing_is_lost_and_a_level_can_still_be_won()
    {
        // A range such as 1-1000 gives its two ends; a single seed such as 42 is both first and
        // last. Unset means seeds 1 to 10 at three minutes each.
        var asked = Environment.GetEnvironmentVariable("BELLWICK_SEEDS")?.Split('-').Select(int.Parse).ToList();
        var (first, last, minutes) = asked is null ? (1, 10, 3) : (asked[0], asked[^1], 10);
        // Without buffering, a thread takes one seed at a time and never holds back others behind
        // a slow run.
        var seeds = Partitioner.Create(Enumerable.Range(first, last - first + 1), EnumerablePartitionerOptions.NoBuffering);
        ConcurrentBag<Outcome> outcomes = [];
        var threads = new ParallelOptions { MaxDegreeOfParallelism = MostThreads };
        Parallel.ForEach(seeds, threads, seed => outcomes.Add(Simulation.Run(seed, minutes)));

        foreach (var reached in outcomes.SelectMany(outcome => outcome.Reached).CountBy(name => name).OrderBy(entry => entry.Key))
            output.WriteLine($"{reached.Value,5} {reached.Key}");
        var failed = outcomes.Where(outcome => outcome.Failure is not null).OrderBy(outcome => outcome.Seed).ToList();
        output.WriteLine($"{outcomes.Count} seeds of {minutes} minutes, {failed.Count} failed");
        Assert.True(failed.Count == 0, string.Join("\n\n", failed.Select(outcome => outcome.Describe(first == last ? 80 : 6))));
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        var journal = Simulation.Run(seed: 13, minutes: 3).Journal;

        Assert.Equal(journal, Simulation.Run(seed: 13, minutes: 3).Journal);
        Assert.NotEqual(journal, Simulation.Run(seed: 14, minutes: 0).Journal);
    }
}
