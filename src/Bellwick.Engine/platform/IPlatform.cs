namespace Bellwick.Engine;

/// <summary>The edge of the engine: all that differs between the desktop and a headless run.</summary>
public interface IPlatform
{
    /// <summary>The wall clock and the time zone.</summary>
    TimeProvider Clock { get; }

    Random Random { get; }

    IWorkerPool Workers { get; }

    IWeb Web { get; }

    IDisk Disk { get; }

    IAudioOutput Audio { get; }

    /// <summary>The player's folder: the profile, the cache and the logs.</summary>
    string DataFolder { get; }

    /// <summary>The read-only folder that ships with the game.</summary>
    string ShippedFolder { get; }

    bool IsOnline { get; }

    /// <summary>The English name of the device's language.</summary>
    string SystemLanguage { get; }

    /// <summary>The part of the virtual screen that nothing covers.</summary>
    Rect SafeArea { get; }

    /// <summary>False when frames are not drawn, so that decoding pictures ahead would be wasted.</summary>
    bool HasDisplay { get; }

    /// <summary>A scene has just closed: the moment, hidden from the player, to give its memory back to the system.</summary>
    void ReleaseMemory()
    {
    }

    /// <summary>Shows the mouse pointer as this; said only when it changes.</summary>
    void ShowCursor(Cursor cursor)
    {
    }

    /// <summary>Hands a link to the system; false when nothing could open it.</summary>
    bool OpenUrl(string url);

    void Vibrate(Vibration vibration);

    /// <summary>Called from any thread.</summary>
    void Log(LogLevel level, string message);
}
