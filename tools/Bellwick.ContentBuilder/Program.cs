/*
 * Maps each subcommand to a piece of work, done by ContentBuild for the build and by a Reviewer on
 * the assets folder for the others. The work yields its faults as lines of text. Does attaches it
 * to the command, prints the faults to standard error and turns them into the exit code: 0 for
 * none, 1 otherwise. FaultsOf adds the expected exceptions to the same path, so bad content and
 * unreadable files are reported alike.
 */
using System.CommandLine;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The command line.</summary>
static class Program
{
    /// <summary>
    /// Being recursive, it is accepted after any subcommand too. The default is relative to the
    /// working directory.
    /// </summary>
    static readonly Option<string> Assets = new("--assets")
    {
        Description = "The assets folder.",
        DefaultValueFactory = _ => "assets",
        Recursive = true,
    };

    /// <summary>
    /// These symbols are shared: a command must list the same object that its work later passes to
    /// GetValue, or what the user typed for it is not read.
    /// </summary>
    static readonly Option<string> Picture = new("--output", "-o") { Description = "The PNG file to write.", Required = true };
    static readonly Option<bool> Marked = new("--marked") { Description = "Ring the hidden objects and show their icons." };
    static readonly Argument<string[]> Levels =
        new("levels") { Description = "Paths, or beginnings such as story or normal/03." };

    static int Main(string[] arguments)
    {
        var props = new Argument<string[]>("props") { Description = "Prop files or single props; all when left out." };
        var root = new RootCommand("Makes Bellwick's content from its assets.")
        {
            Assets,
            Build(),
            Render(),
            Does(new("check", "List the faults of levels.") { Levels }, line => Reviewer(line).Check(line.GetValue(Levels)!)),
            Stats(),
            Does(new("levels", "Write a contact sheet of levels.") { Levels, Picture, Marked },
                line => Reviewer(line).LevelSheet(line.GetValue(Levels)!, line.GetValue(Picture)!, line.GetValue(Marked))),
            Does(new("props", "Write a contact sheet of props.") { props, Picture },
                line => Reviewer(line).PropSheet(line.GetValue(props)!, line.GetValue(Picture)!)),
            Does(new("materials", "Write a contact sheet of the ground materials.") { Picture },
                line => Reviewer(line).MaterialSheet(line.GetValue(Picture)!)),
        };
        return root.Parse(arguments).Invoke();
    }

    static Command Build()
    {
        // Has the same names as the shared Picture option but means a folder, so the build command
        // lists this one instead.
        var output = new Option<string>("--output", "-o") { Description = "The folder to fill.", Required = true };
        var cache = new Option<string>("--cache") { Description = "Where finished steps are kept.", Required = true };
        return Does(new("build", "Make everything that ships with the game.") { output, cache }, line =>
            new ContentBuild(line.GetValue(Assets)!, new(line.GetValue(cache)!), Console.Out).Run(line.GetValue(output)!));
    }

    static Command Stats()
    {
        var json = new Option<bool>("--json") { Description = "As a JSON array, one entry to a level." };
        var near = new Option<bool>("--near") { Description = "List what lies near each object, and how it differs." };
        return Does(new("stats", "Print how well each level hides its objects.") { Levels, json, near },
            line => Reviewer(line).Stats(line.GetValue(Levels)!, line.GetValue(json), line.GetValue(near)));
    }

    static Command Render()
    {
        var level = new Argument<string>("level") { Description = "A path, or a beginning such as normal/03." };
        var crop = new Option<string>("--crop") { Description = "Only this part: left,top,width,height." };
        var scale = new Option<float>("--scale") { Description = "Enlarge or reduce.", DefaultValueFactory = _ => 1 };
        var grid = new Option<bool>("--grid") { Description = "Lay numbered lines over the picture." };
        var finished = new Option<bool>("--finished") { Description = "As it is with everything found." };
        var preview = new Option<bool>("--preview") { Description = "Only the part that the preview shows." };
        var command = new Command("render", "Paint one level and list its faults.")
        {
            level, Picture, crop, scale, Marked, grid, finished, preview,
        };
        // Four booleans follow one another here, so two in the wrong order would still compile.
        // ToArea is called inside the work, which lets FaultsOf report a malformed crop as a
        // fault.
        return Does(command, line => Reviewer(line).Render(line.GetValue(level)!, line.GetValue(Picture)!, new(
            ToArea(line.GetValue(crop)), line.GetValue(scale), line.GetValue(Marked),
            line.GetValue(grid), line.GetValue(finished), line.GetValue(preview))));
    }

    static Reviewer Reviewer(ParseResult line) => new(line.GetValue(Assets)!);

    /// <summary>
    /// Without text the whole chain gives null, meaning no crop. "10,20,300,200" gives an area from
    /// 10,20 to 310,220. Left and top may be negative, but a width or height of zero, or a count
    /// other than four, throws.
    /// </summary>
    static SKRect? ToArea(string? text) => text?.Split(',').Select(Statement.ToNumber).ToArray() switch
    {
        null => null,
        [var left, var top, > 0 and var width, > 0 and var height] => SKRect.Create(left, top, width, height),
        _ => throw new ContentException("a crop reads left,top,width,height"),
    };

    /// <summary>
    /// Returns the command it was given, so that it can be set up inside the list in Main.
    /// </summary>
    static Command Does(Command command, Func<ParseResult, IEnumerable<string>> work)
    {
        command.SetAction(line =>
        {
            var faults = FaultsOf(() => work(line));
            faults.ForEach(fault => Console.Error.WriteLine($"content : error : {fault}"));
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The list is filled inside the try because work may be a lazy iterator, whose exceptions come
    /// only as it is read. If it throws midway, the faults gathered until then are lost and only
    /// the exception's message is reported.
    /// </summary>
    static List<string> FaultsOf(Func<IEnumerable<string>> work)
    {
        try
        {
            return [.. work()];
        }
        catch (Exception exception) when (exception.GetBaseException() is ContentException or InvalidDataException or IOException)
        {
            // The base exception is both tested and reported, so a content fault wrapped in
            // another exception still shows its own message. Other kinds of exception pass
            // through, as they point to a bug and not to bad assets.
            return [exception.GetBaseException().Message];
        }
    }
}
