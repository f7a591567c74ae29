/*
 * Finds level files and reads each into a record, taking the mode from the folder and the number
 * from the file's name.
 */
namespace Bellwick.ContentBuilder;

/// <summary>A level's description, at assets/levels/mode/NN-name.level.</summary>
sealed record LevelFile(Mode Mode, int Number, string Name, string Text)
{
    /// <summary>Its mode and number, such as normal/03.</summary>
    public string Key => $"{Mode.ToString().ToLowerInvariant()}/{Number:00}";

    public static LevelFile Read(string path)
    {
        var folder = Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(path)));
        var name = $"{folder}/{Path.GetFileName(path)}";
        // normal/03-park.level gives the mode normal and the number 3; letter case in the folder's
        // name does not matter.
        if (!Enum.TryParse<Mode>(folder, ignoreCase: true, out var mode) ||
            !int.TryParse(Path.GetFileName(path).Split('-')[0], out var number))
            throw new ContentException($"{name}: a level's file is named <mode>/<number>-<name>.level");
        return new(mode, number, name, File.ReadAllText(path));
    }

    /// <summary>Every level, mode by mode, in playing order.</summary>
    public static List<LevelFile> ReadAll(string assetsFolder)
    {
        var folder = Path.Combine(assetsFolder, "levels");
        // A missing folder means no levels, not a failure.
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.level", SearchOption.AllDirectories) : [];
        // Sorting by path first gives files with the same mode and number a fixed order, whatever
        // order the disk lists them in.
        return [.. paths.Order(StringComparer.Ordinal).Select(Read).OrderBy(file => (file.Mode, file.Number))];
    }
}
