using System.Text.Json;

namespace Bellwick.Desktop;

/// <summary>
/// Where the window was, and how large, when the game last closed, in window.json of the data folder. It is a convenience:
/// a file that cannot be read or makes no sense is passed over.
/// </summary>
/// <param name="X">The left edge, in the desktop's coordinates.</param>
/// <param name="Width">The size out of fullscreen, in the units that the desktop gives windows.</param>
/// <param name="IsFullscreen">Whether it filled the screen.</param>
sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsFullscreen)
{
    public const string FileName = "window.json";

    /// <summary>How much of the window's top, where it is dragged, must lie on a display for it to be found there.</summary>
    const int VisibleGrip = 48;

    /// <summary>What was saved in the folder, or null when nothing usable was.</summary>
    public static WindowPlacement? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return null;

        try
        {
            var saved = Parse(File.ReadAllBytes(path));
            return saved is { Width: >= GameWindow.ShortestSide and <= CommandLine.LongestSide }
                and { Height: >= GameWindow.ShortestSide and <= CommandLine.LongestSide } ? saved : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            || exception.IsFileError())
        {
            return null;
        }
    }

    // Read by hand, as the serializer would take some 30 ms of the launch to work out the shape of this.
    static WindowPlacement? Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var saved = document.RootElement;
        if (saved.ValueKind != JsonValueKind.Object)
            return null;

        return new WindowPlacement(
            Whole(nameof(X)), Whole(nameof(Y)), Whole(nameof(Width)), Whole(nameof(Height)),
            saved.TryGetProperty(nameof(IsFullscreen), out var value) && value.GetBoolean());

        int Whole(string name) => saved.TryGetProperty(name, out var value) ? value.GetInt32() : 0;
    }

    /// <summary>
    /// Saves it whole or not at all, once the game has stopped; a folder that cannot take it costs only the next launch's
    /// placing.
    /// </summary>
    public void Save(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            File.WriteAllBytes(path + AtomicFile.TemporaryExtension, JsonSerializer.SerializeToUtf8Bytes(this));
            File.Move(path + AtomicFile.TemporaryExtension, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Console.Error.WriteLine($"bellwick: the window's place could not be kept: {exception.Message}");
        }
    }

    /// <summary>
    /// Where to open, given the size asked for on the command line: that size wins over this one, and opens a window rather
    /// than fullscreen; the place is kept.
    /// </summary>
    public WindowPlacement AskedFor((int Width, int Height)? size) =>
        size is var (width, height) ? this with { Width = width, Height = height, IsFullscreen = false } : this;

    /// <summary>
    /// Whether the window's top would be on one of these displays, where the player can reach it. Counted in longs, as a
    /// damaged file may hold a place so far out that its sums would wrap round onto a display.
    /// </summary>
    public bool IsOnAny(IEnumerable<(int X, int Y, int Width, int Height)> displays) => displays.Any(display =>
        Math.Min((long)X + Width, (long)display.X + display.Width) - Math.Max(X, display.X) >= VisibleGrip
        && Y >= display.Y && (long)Y + VisibleGrip <= (long)display.Y + display.Height);
}
