/*
 * Gives each test a throwaway assets folder to build from. The constructor fills it, Write adds or
 * replaces files, Plan composes a single level from text alone, and Build runs the whole content
 * build, whose files Output then reads back. Every path lies under Root, which Dispose deletes, so
 * results must be read before that.
 */
using System.Runtime.CompilerServices;

namespace Bellwick.ContentBuilder.Tests;

/// <summary>A temporary assets folder with a few plain props, the real figure kit, and one sound level to start from.</summary>
sealed class Workshop : IDisposable
{
    /// <summary>Five lines that break no rule.</summary>
    public const string SoundLevel = """
        title A test
        ground grass
        mill 300 400
        person 1100 1000 pose=hold sound=giggle,bell haptic
          find ball 30 0 held

        """;

    /// <summary>
    /// One small prop for each kind of markup: a plain shape, a tint, an ink group, a reuse of
    /// another symbol, a moving bone and a front part. SoundLevel needs the mill and the ball.
    /// </summary>
    const string Props = """
        <svg xmlns="http://www.w3.org/2000/svg"><defs>
        <symbol id="ball"><circle r="40" fill="#0000ff"/></symbol>
        <symbol id="box" data-tint="#ff0000"><rect x="-50" y="-100" width="100" height="100" fill="#ff0000"/></symbol>
        <symbol id="wedge"><g class="ink"><path d="M-50 0H50L40-70Z" fill="#ff8000"/></g></symbol>
        <symbol id="pile"><use href="#wedge" x="20"/></symbol>
        <symbol id="mill">
         <g data-bone="sail" data-move="spin"><rect x="-10" y="-150" width="20" height="150" fill="#000000"/></g>
        </symbol>
        <symbol id="booth">
         <rect x="-100" y="-200" width="200" height="200" fill="#ffffff"/>
         <g data-bone="front"><rect x="-100" y="-50" width="200" height="50" fill="#000000"/></g>
        </symbol>
        </defs></svg>
        """;

    public Workshop()
    {
        Write("props/test.svg", Props);
        Write("Localization.csv", "");
        Write("sounds/instruments.txt", "");
        Directory.CreateDirectory(Path.Combine(Assets, "ui"));
        // Copied rather than referred to, so a test may overwrite a figure without touching the
        // real one.
        foreach (var file in Directory.GetFiles(Path.Combine(RealAssets, "figures")))
            Write($"figures/{Path.GetFileName(file)}", File.ReadAllText(file));
    }

    /// <summary>The game's own assets folder.</summary>
    public static string RealAssets => FindRealAssets();

    public string Root { get; } = Directory.CreateTempSubdirectory().FullName;
    public string Assets => Path.Combine(Root, "assets");

    public void Write(string name, string text)
    {
        var path = Path.Combine(Assets, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// SoundLevel ends in a line break, so the added lines start on a line of their own. No level
    /// file is written.
    /// </summary>
    public LevelPlan Plan(string moreLines, Mode mode = Mode.Normal) =>
        LevelComposer.Compose(new(mode, 1, "test.level", SoundLevel + moreLines), new(Assets));

    /// <summary>Builds everything, with its levels on the waiting list, as they are too plain for the curve of cover.</summary>
    public List<string> Build(string output = "shipped", string cache = "cache")
    {
        // The list is rewritten from the level files at each build, so it covers those added
        // since, and replaces any list that a test wrote itself.
        var levels = LevelFile.ReadAll(Assets).Select(file => file.Key).Order(StringComparer.Ordinal);
        Write($"levels/{Curve.WaitingList}", string.Join('\n', levels));
        // Builds that name the same cache share its folder; another name starts with an empty one.
        return new ContentBuild(Assets, new(Path.Combine(Root, cache)), TextWriter.Null).Run(Path.Combine(Root, output));
    }

    /// <summary>The files that a build wrote, by their paths.</summary>
    public SortedDictionary<string, byte[]> Output(string output = "shipped")
    {
        var folder = Path.Combine(Root, output);
        // Slashes are made uniform, so tests can use the same keys on every system.
        return new(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    /// <summary>
    /// The compiler fills in this source file's path. The first step up drops the file name and the
    /// other two leave the project and tests folders, so moving this file to another depth breaks
    /// the path.
    /// </summary>
    static string FindRealAssets([CallerFilePath] string source = "") => Path.GetFullPath("../../../assets", source);
}
