namespace Bellwick.Engine;

/// <summary>
/// A device with no window, whose time, chance, workers and web are in the caller's hands, so that a run replays.
/// </summary>
public sealed class HeadlessPlatform : IPlatform, IAudioOutput, IDisposable
{
    readonly bool ownsDataFolder;
    readonly List<LogEntry> log = [];
    readonly Queue<string> newFaults = new();

    /// <param name="dataFolder">A folder that outlives the platform; without one, a temporary folder that does not.</param>
    public HeadlessPlatform(int seed = 1, string? dataFolder = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = Directory.CreateDirectory(dataFolder ?? Directory.CreateTempSubdirectory("bellwick-").FullName).FullName;
        Random = new Random(seed);
        Workers = new HeadlessWorkers(Clock, seed);
        Web = new HeadlessWeb(Clock);
    }

    public HeadlessClock Clock { get; } = new();

    public Random Random { get; }

    public HeadlessWorkers Workers { get; }

    public HeadlessWeb Web { get; }

    public HeadlessDisk Disk { get; } = new();

    public string DataFolder { get; }

    public string ShippedFolder { get; set; } = AppContext.BaseDirectory;

    public bool IsOnline { get; set; } = true;

    public string SystemLanguage { get; set; } = "English";

    public Rect SafeArea { get; set; } = Screen.Bounds;

    public bool HasDisplay => false;

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>Every sound that was started, in order.</summary>
    public List<Voice> Sounds { get; } = [];

    public List<Vibration> Vibrations { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the mouse pointer is shown as.</summary>
    public Cursor Cursor { get; private set; }

    TimeProvider IPlatform.Clock => Clock;

    IWorkerPool IPlatform.Workers => Workers;

    IWeb IPlatform.Web => Web;

    IDisk IPlatform.Disk => Disk;

    IAudioOutput IPlatform.Audio => this;

    /// <summary>The messages logged at one level, in order.</summary>
    public List<string> Messages(LogLevel level) =>
        [.. Logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    public void Dispose()
    {
        (Web.Real as IDisposable)?.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    bool IPlatform.OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    void IPlatform.Vibrate(Vibration vibration) => Vibrations.Add(vibration);

    void IPlatform.ShowCursor(Cursor cursor) => Cursor = cursor;

    void IPlatform.Log(LogLevel level, string message)
    {
        lock (log)
        {
            log.Add(new LogEntry(level, message));
            if (level == LogLevel.Fault)
                newFaults.Enqueue(message);
        }
    }

    void IAudioOutput.Play(Voice voice) => Sounds.Add(voice);

    /// <summary>The oldest fault that nobody has taken yet.</summary>
    internal string? TakeFault()
    {
        lock (log)
            return newFaults.TryDequeue(out var fault) ? fault : null;
    }
}
