/*
 * Gives the engine its access to the machine: sound, haptics, cursors, clock, workers, web, files
 * and log. Most calls pass to a helper created with this object, which acts as its own disk. The
 * launch options fix the data folder and the online state for the whole run. The engine is
 * disposed before it.
 */
using System.Globalization;

namespace Bellwick.Desktop;

/// <summary>The real machine.</summary>
sealed class DesktopPlatform : IPlatform, IDisk, IDisposable
{
    const long LogBytes = 1024 * 1024;

    readonly HttpWeb web = new();
    readonly CappedFile log;

    public DesktopPlatform(LaunchOptions options)
    {
        ProcessMemory.Configure();
        DataFolder = options.DataFolder;
        IsOnline = !options.IsOffline;
        // Property initialisers run before this body, so Workers already exists here.
        log = new CappedFile(Path.Combine(DataFolder, "player.log"), LogBytes, Workers);
    }

    public Speaker Speaker { get; } = new();

    public Rumble Rumble { get; } = new();

    public SystemCursors Cursors { get; } = new();

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public IWorkerPool Workers { get; } = new ThreadWorkers();

    public IWeb Web => web;

    public IDisk Disk => this;

    public IAudioOutput Audio => Speaker;

    public string DataFolder { get; }

    public string ShippedFolder => AppContext.BaseDirectory;

    // The game's services are local by default, so the device counts as reachable whatever its cables say.
    public bool IsOnline { get; }

    /// <summary>
    /// Only the first word of the culture's English name is kept, so "Portuguese (Brazil)" gives
    /// "Portuguese". The invariant culture has an empty name and counts as English.
    /// </summary>
    public string SystemLanguage => CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture
        ? culture.EnglishName.Split(' ')[0]
        : "English";

    public Rect SafeArea => Screen.Bounds;

    public bool HasDisplay => true;

    // The system would as readily run a file as show a page.
    public bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && !address.IsFile && SDL_OpenURL(address.AbsoluteUri);

    public void ReleaseMemory() => ProcessMemory.Release();

    public void Vibrate(Vibration vibration) => Rumble.Play(vibration);

    public void ShowCursor(Cursor cursor) => Cursors.Show(cursor);

    public void Log(LogLevel level, string message) => log.Append(
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level,-7} {message}"));

    /// <summary>
    /// Throws if the path already exists, and flushes through the system's buffers to the disk
    /// before returning. If the write fails midway, the partial file stays behind.
    /// </summary>
    void IDisk.Create(string path, Action<Stream> write)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        write(file);
        file.Flush(flushToDisk: true);
    }

    public void Dispose()
    {
        Speaker.Dispose();
        Cursors.Dispose();
        web.Dispose();
        log.Flush();
    }
}
