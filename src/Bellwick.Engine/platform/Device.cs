/*
 * Passes each request to the current engine or its platform, looked up afresh on every call, so
 * nothing is cached here when the engine changes.
 */
namespace Bellwick.Engine;

/// <summary>What the game may ask of the machine it runs on.</summary>
public static class Device
{
    static IPlatform Platform => GameEngine.Current.Platform;

    public static string DataFolder => Platform.DataFolder;

    public static string ShippedFolder => Platform.ShippedFolder;

    public static bool IsOnline => Platform.IsOnline;

    public static string SystemLanguage => Platform.SystemLanguage;

    public static int TargetFrameRate
    {
        get => GameEngine.Current.TargetFrameRate;
        set => GameEngine.Current.TargetFrameRate = value;
    }

    public static void OpenUrl(string url)
    {
        // A link that cannot be opened is only logged; the caller gets no result.
        if (!Platform.OpenUrl(url))
            Log.Warning($"Nothing on this system opens {url}");
    }
}
