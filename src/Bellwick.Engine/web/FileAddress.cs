namespace Bellwick.Engine;

/// <summary>Names a local file or folder so that a <see cref="WebRequest"/> can serve it.</summary>
public static class FileAddress
{
    // Escaped name by name, as a folder may well have a # or a % in its own.
    public static string Of(string path)
    {
        var names = Path.GetFullPath(path).Split(Path.DirectorySeparatorChar);
        var drive = names[0].Length > 0 ? "/" + names[0] : "";
        return $"file://{drive}/{string.Join('/', names.Skip(1).Select(Uri.EscapeDataString))}";
    }
}
