using System.Diagnostics;

namespace Bellwick.Bench;

/// <summary>The real executable with a data folder of its own.</summary>
sealed class Installation : IDisposable
{
    /// <summary>A profile that goes straight to the home screen, where the grid starts downloads.</summary>
    const string ReturningPlayer = """{"new_user": 0, "is_choose_cmp": 1, "is_tracked_premission_new": 1, "gold": 340}""";

    public Installation(bool isReturning)
    {
        if (isReturning)
            File.WriteAllText(PathOf("prefs.json"), ReturningPlayer);
    }

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("bellwick-");

    public string PathOf(string name) => Path.Combine(Folder.FullName, name);

    public Process Launch() => Process.Start(
        Path.Combine(AppContext.BaseDirectory, "bellwick"),
        ["--data-dir", Folder.FullName, "--size", $"{Rig.Width}x{Rig.Height}"]);

    /// <summary>The text of a file that the game may be writing or replacing; empty while there is none.</summary>
    public string Read(string name)
    {
        try
        {
            var file = File.Open(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    public void Dispose() => Folder.Delete(recursive: true);
}
