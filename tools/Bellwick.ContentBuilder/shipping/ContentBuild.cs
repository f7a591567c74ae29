/*
 * Builds the shipped content from the assets folder and hands it to a Shipment, or returns the
 * faults and writes nothing. Run composes the level plans, then has RunAll do the sounds, the
 * interface art and the baking of levels in parallel over one shared cache. Those steps fill
 * shipment and levels from several threads, and Run reads both only after RunAll has ended.
 */
using System.Collections.Concurrent;

namespace Bellwick.ContentBuilder;

/// <summary>Turns the assets into everything that ships beside the executable.</summary>
sealed class ContentBuild(string assetsFolder, BuildCache cache, TextWriter progress)
{
    const string TextTable = "Localization.csv";

    readonly Shipment shipment = new();
    readonly ConcurrentDictionary<LevelPlan, BakedLevel> levels = [];

    /// <summary>Returns the faults of the assets. If there are any, the output folder is left as it was.</summary>
    public List<string> Run(string outputFolder)
    {
        var props = new PropLibrary(assetsFolder);
        var files = LevelFile.ReadAll(assetsFolder);
        var plans = files.AsParallel().AsOrdered().Select(file => LevelComposer.Compose(file, props)).ToList();
        List<string> faults =
        [
            .. props.Faults,
            .. Curve.Apply(plans, files, assetsFolder),
            .. LevelChecks.Clashes(plans),
            .. RunAll(
            [
                ("sounds", () => AddResources("sounds", SoundBuilder.Build, "sounds")),
                ("interface art", () => AddResources("ui", InterfaceBuilder.Build, "ui", "props")),
                .. plans.Select(plan => (plan.File.Name, (Action)(() => levels[plan] = BakedLevel.Of(plan, cache)))),
            ]),
        ];
        // A level that failed to bake has no entry in levels, so the lookup by plan further down
        // relies on this return.
        if (faults.Count > 0)
            return faults;

        shipment.Add($"resources/{TextTable}", File.ReadAllBytes(Path.Combine(assetsFolder, TextTable)));
        Packs.AddTo(shipment, [.. plans.Select(plan => (plan, levels[plan]))]);
        shipment.WriteTo(outputFolder);
        return [];
    }

    IEnumerable<string> RunAll((string Name, Action Work)[] steps)
    {
        // One slot for each step keeps the faults in the order of the steps, whichever thread ends
        // first.
        var complaints = new string?[steps.Length];
        var done = 0;
        // Unbuffered, so that a free worker takes a single step and none waits in a chunk behind a
        // slow one.
        var oneAtATime = Partitioner.Create(steps.Index(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, step =>
        {
            try
            {
                step.Item.Work();
            }
            catch (Exception exception) when (exception.GetBaseException() is ContentException or InvalidDataException)
            {
                var cause = exception.GetBaseException();
                complaints[step.Index] = cause.Message.StartsWith(step.Item.Name)
                    ? cause.Message
                    : $"{step.Item.Name}: {cause.Message}";
            }
            // The lock spans the count and the line, so the numbers are printed in rising order.
            lock (complaints)
                progress.WriteLine($"Content {++done}/{steps.Length}: {step.Item.Name}");
        });
        return complaints.SelectMany(complaint => complaint?.Split('\n') ?? []);
    }

    /// <param name="sources">Every folder of the assets that the step reads.</param>
    void AddResources(string step, Action<string, string> build, params string[] sources)
    {
        // Sorting makes the digest independent of the order in which the folder is listed. The
        // names are inputs too, so a renamed file leads to a new cache entry.
        var inputs = sources.SelectMany(source => Directory.GetFiles(Path.Combine(assetsFolder, source)))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => new[] { Path.GetFileName(file), File.ReadAllText(file) });
        foreach (var (name, bytes) in cache.Get(step, inputs, folder => build(assetsFolder, folder)))
            shipment.Add($"resources/{step}/{name}", bytes);
    }
}
