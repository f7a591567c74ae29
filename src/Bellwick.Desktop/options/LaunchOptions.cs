namespace Bellwick.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record LaunchOptions(string DataFolder)
{
    public string? ContentUrl { get; init; }

    public string? RemoteConfig { get; init; }

    public bool IsOffline { get; init; }

    /// <summary>The window's size; without one it fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }
}
