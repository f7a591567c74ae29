/*
 * Runs the review commands: rendering one level, checking levels, printing their figures, and
 * saving contact sheets. Commands that take levels go through Plans, which finds the files,
 * composes them with the one shared PropLibrary and applies the curve. Sheets then does the
 * drawing, or LevelChecks and LevelStats the judging. Faults are returned for the caller to
 * report, while a name that matches nothing is thrown as a ContentException.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The commands that artists use while they work. Each returns the faults that it came across.</summary>
sealed class Reviewer(string assetsFolder)
{
    /// <summary>
    /// Reads the prop files when the reviewer is made, so later edits to them are not seen; its
    /// Faults are part of what each command returns.
    /// </summary>
    readonly PropLibrary props = new(assetsFolder);

    public IEnumerable<string> Render(string level, string output, RenderOptions options)
    {
        // The start of a name can match several levels, but one output file holds one picture, so
        // anything but a single plan is refused.
        var plan = Plans([level]) is [var only] ? only : throw new ContentException($"'{level}' names more than one level");
        // Preview wins over a crop, and a crop over the marked area, so a cropped marked render
        // may leave out the strip of icons.
        var area = options.Preview
            ? plan.Preview
            : options.Crop ?? (options.Marked ? Sheets.MarkedArea(plan) : LevelPlan.Picture);
        var moment = options.Finished ? Moment.Finished : Moment.Start;
        using var bitmap = Raster.Paint(area, canvas =>
        {
            if (options.Marked)
                Sheets.PaintMarked(canvas, plan, moment);
            else
                plan.Paint(canvas, moment);
            // Painted last so that the lines lie over the level; the area is passed on so that the
            // numbers stay inside a crop.
            if (options.Grid)
                Sheets.PaintGrid(canvas, area);
        }, options.Scale);
        bitmap.SavePng(output);

        Console.WriteLine(Summary(plan));
        foreach (var hidden in plan.Objects)
        {
            Console.WriteLine($"  {hidden.Name,-20} at {hidden.Centre.X,4:0},{hidden.Centre.Y,-4:0}  " +
                $"{hidden.Size.Width,3:0}x{hidden.Size.Height,-3:0}  {LevelChecks.Visibility(plan, hidden) * 100:0}% visible");
        }
        return [.. props.Faults, .. LevelChecks.FaultsOf(plan)];
    }

    public IEnumerable<string> Check(string[] levels)
    {
        var plans = Plans(levels);
        plans.ForEach(plan => Console.WriteLine(Summary(plan)));
        var used = plans.SelectMany(plan => plan.Things).DistinctBy(thing => thing.Name).Count();
        Console.WriteLine($"{plans.Count} levels use {used} props");
        // Plans has already applied the curve but drops what it returns, so it is applied again
        // here to collect its faults. AsOrdered keeps the faults in the order of the plans
        // although they are checked in parallel.
        return [.. props.Faults, .. Curve.Apply(plans, LevelFile.ReadAll(assetsFolder), assetsFolder),
            .. plans.AsParallel().AsOrdered().SelectMany(LevelChecks.FaultsOf),
            .. LevelChecks.Clashes(plans)];
    }

    /// <summary>Prints each level's cover, look-alikes, drawings and moving things, as JSON or as a table.</summary>
    /// <param name="near">Also lists what lies near each object, and how it differs.</param>
    public IEnumerable<string> Stats(string[] levels, bool json, bool near = false)
    {
        // One instance for all plans, so a Drawing object that recurs is sampled from its cache;
        // that cache is concurrent because the plans are measured in parallel.
        var lookAlikes = new LookAlikes();
        var plans = Plans(levels);
        var stats = plans.AsParallel().AsOrdered().Select(plan => LevelStats.Of(plan, props, lookAlikes)).ToList();
        // These lines are printed before the figures, so with both options the output is not JSON
        // alone.
        if (near)
            plans.SelectMany(plan => plan.Objects.SelectMany(hidden => lookAlikes.Explain(plan, hidden))).ToList()
                .ForEach(Console.WriteLine);
        if (json)
            Console.WriteLine($"[\n{string.Join(",\n", stats.Select(level => level.ToJson()))}\n]");
        else
            stats.ForEach(level => Console.WriteLine(level.Summary()));
        return props.Faults;
    }

    public IEnumerable<string> LevelSheet(string[] levels, string output, bool marked) =>
        Save(Sheets.OfLevels(Plans(levels), marked), output);

    public IEnumerable<string> MaterialSheet(string output) => Save(Sheets.OfMaterials(), output);

    /// <param name="wanted">Names of prop files or of single props; none for all.</param>
    public IEnumerable<string> PropSheet(string[] wanted, string output)
    {
        // Each name is tried as a prop file first, so "props/plants.svg" gives all of "plants".
        // When no props come from such a file, the name is kept as that of a single prop, and a
        // wrong one fails only when it is drawn.
        var names = wanted.Length == 0
            ? props.Names()
            : wanted.SelectMany(name => props.Names(Path.GetFileNameWithoutExtension(name)).DefaultIfEmpty(name));
        return Save(Sheets.OfProps(props, [.. names]), output);
    }

    /// <summary>
    /// Takes over the sheet and disposes it, even when saving fails.
    /// </summary>
    List<string> Save(SKBitmap sheet, string output)
    {
        using (sheet)
            sheet.SavePng(output);
        return props.Faults;
    }

    // A level is named by its path or by the start of its name: "normal/03", or "story" for a whole mode.
    List<LevelPlan> Plans(string[] levels)
    {
        // All levels are read even when one is wanted, because the curve is given the full set
        // beside the chosen plans.
        var all = LevelFile.ReadAll(assetsFolder);
        var files = levels.DefaultIfEmpty("").SelectMany(level => File.Exists(level)
            ? [LevelFile.Read(level)]
            : all.Where(file => file.Name.StartsWith(level)).ToList() is [_, ..] found
                ? found
                : throw new ContentException($"there is no level '{level}'"));
        List<LevelPlan> plans = [.. files.Select(file => LevelComposer.Compose(file, props))];
        Curve.Apply(plans, all, assetsFolder);
        return plans;
    }

    static string Summary(LevelPlan plan) =>
        $"{plan.File.Name}: {plan.Things.Count()} placements, {plan.Things.Count(thing => thing.IsPerson)} people, " +
        $"{plan.Moving.Count()} moving, {plan.Objects.Count} objects";
}
