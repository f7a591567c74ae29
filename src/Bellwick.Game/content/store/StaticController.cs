using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Bellwick.Game;

/// <summary>
/// The resource store: a flat cache with one file per resource id, filled from the content server. The preloader and the
/// collector call it from their own threads; its jobs and their callbacks run on the main thread.
/// </summary>
public sealed partial class StaticController : Component
{
    /// <summary>The cache folder's name in the data folder.</summary>
    public const string FolderName = "Static";

    const int MostRunningJobs = 10;
    const int LongestId = 200;

    static readonly char[] NotInIds = [.. Path.GetInvalidFileNameChars(), '/', '\\'];

    // Guards the downloads in flight and the pins. No callback ever runs under it.
    readonly Lock storeLock = new();
    readonly ConcurrentQueue<IEnumerator<Wait>> _mainThreadQueue = new();
    readonly ConcurrentDictionary<string, bool> _lockResourceList = new();
    readonly IStaticGarbage _basicGarbageCollector = new BasicGarbageCollector();
    readonly EventDispatcher EventDispatcher = EventDispatcher.Instance;
    string homePath = "";
    string _staticLocalPath = "";
    Sprite defaultSprite = null!;
    int coCurrent;

    public static StaticController Instance => Statics.Get<StaticController>();

    /// <summary>The placeholder for a picture that has not arrived.</summary>
    public static Sprite DefaultSprite => Instance.defaultSprite;

    /// <summary>The cache folder.</summary>
    public static string StaticHomePath => Instance.homePath;

    /// <summary>
    /// The pattern of a resource's address. Without a content server it names the content that ships with the game.
    /// </summary>
    public static string StaticServerPath => AsPattern(
        Statics.Get<Settings>().ContentUrl?.TrimEnd('/') ?? FileAddress.Of(Path.Combine(Device.ShippedFolder, "content")))
            + "/{0}";

    public static void InitInstant()
    {
        var store = Scenes.AddPersistent("StaticController", new StaticController());
        Statics.Set(store);
        store.Init();
    }

    /// <summary>The cache path of a resource; empty for an id that could not be a plain file name.</summary>
    public static string GetLocalPath(string? fileId) =>
        IsUsableId(fileId) ? string.Format(Instance._staticLocalPath, fileId) : "";

    public static string GetNetPath(string? fileId) =>
        IsUsableId(fileId) ? string.Format(StaticServerPath, Uri.EscapeDataString(fileId)) : "";

    public bool IsResourceExist([NotNullWhen(true)] string? fileId) => File.Exists(GetLocalPath(fileId));

    /// <summary>True while the resource is being downloaded, loaded or deleted.</summary>
    public bool IsResourceLock(string? fileId) => fileId is not null && _lockResourceList.ContainsKey(fileId);

    public void LockResource(string resourceId) => TryLock(resourceId);

    /// <summary>Deletes the cached file on a worker. Without force, a locked resource is left alone.</summary>
    public void DeleteResource(string? resourceId, bool isForceLock = false)
    {
        if (!IsUsableId(resourceId) || (!TryLock(resourceId) && !isForceLock))
            return;

        var path = GetLocalPath(resourceId);
        Workers.Run(() =>
        {
            IgnoreFileErrors(() => File.Delete(path));
            Unlock(resourceId);
        });
    }

    void Init()
    {
        homePath = Path.Combine(Device.DataFolder, FolderName);
        _staticLocalPath = Path.Combine(AsPattern(homePath), "{0}");
        IgnoreFileErrors(PrepareFolder);
        defaultSprite = new Sprite(Texture.Blank(1, 1));
        StartRoutine(MainThreadHandle());
        _basicGarbageCollector.StartGarbage();
    }

    // Clears away what a crash left in the middle of a download or an unpacking.
    void PrepareFolder()
    {
        foreach (var leftOver in Directory.CreateDirectory(homePath).GetFiles("*" + AtomicFile.TemporaryExtension))
            leftOver.Delete();
        File.Delete(Path.Combine(homePath, LevelConfigUtilities.ArchiveName));
    }

    IEnumerator<Wait> MainThreadHandle()
    {
        while (true)
        {
            while (coCurrent < MostRunningJobs && _mainThreadQueue.TryDequeue(out var job))
                StartRoutine(Counted(job));
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Counted(IEnumerator<Wait> job)
    {
        coCurrent++;
        try
        {
            yield return Wait.For(job);
        }
        finally
        {
            coCurrent--;
        }
    }

    bool TryLock(string resourceId) => _lockResourceList.TryAdd(resourceId, true);

    void Unlock(string resourceId) => _lockResourceList.TryRemove(resourceId, out _);

    // Many file systems do not record reads, and the collector would sweep files that are in daily use.
    static void MarkUsed(string path) => IgnoreFileErrors(() => File.SetLastAccessTimeUtc(path, Time.UtcNow));

    static bool IsUsableId([NotNullWhen(true)] string? id) =>
        id is { Length: > 0 and <= LongestId } and not ("." or "..") && id.IndexOfAny(NotInIds) < 0;

    static string AsPattern(string text) => text.Replace("{", "{{").Replace("}", "}}");

    static void IgnoreFileErrors(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
        }
    }
}
