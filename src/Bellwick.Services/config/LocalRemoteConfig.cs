/*
 * Serves configuration texts from two dictionaries: fetched holds the last download and active
 * holds what GetValue reads. A fetch fills the first, and only activation makes it the second, so
 * values do not change under a caller between activations. Each asynchronous call first passes
 * through NextFrame, and simultaneous fetches share one download.
 */
using System.Text.Json;

namespace Bellwick.Services;

/// <summary>Remote configuration from one flat JSON object of texts, in a file or on a static host.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    const long LargestSource = 1024 * 1024;

    // Short enough for a failed fetch to be known within the five seconds that start-up allows.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly TimeSpan ShortestFetchInterval = TimeSpan.FromHours(12);
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Guards download, so that two threads cannot both start one.
    /// </summary>
    readonly Lock gate = new();
    readonly string address;
    readonly Task written = Task.CompletedTask;
    /// <summary>
    /// The dictionaries are replaced whole and not changed in place, so a reader on any thread sees
    /// a complete set.
    /// </summary>
    volatile Dictionary<string, string> active = [];
    volatile Dictionary<string, string>? fetched;
    volatile FetchInfo info = new(FetchStatus.Pending);
    Task download = Task.CompletedTask;

    /// <param name="source">
    /// A file or an address; null is the file in the data folder, which starts out with the defaults.
    /// </param>
    public LocalRemoteConfig(string? source, IReadOnlyDictionary<string, string> defaults)
    {
        var ownFile = Path.Combine(Device.DataFolder, FileName);
        // The scheme has to be checked, as a path such as C:\config.json also parses as an
        // absolute address, with the scheme file.
        address = Uri.TryCreate(source, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? source
            : FileAddress.Of(source ?? ownFile);
        if (source is null && !File.Exists(ownFile))
            written = Workers.Run(() => AtomicFile.Write(ownFile, JsonSerializer.SerializeToUtf8Bytes(defaults, Indented)));
    }

    /// <summary>There is no messaging without a server, so neither event is ever raised.</summary>
    public event Action<string>? TokenReceived { add { } remove { } }

    /// <inheritdoc cref="TokenReceived"/>
    public event Action? MessageReceived { add { } remove { } }

    public IEnumerable<string> Keys => active.Keys;

    public FetchInfo Info => info;

    public string GetValue(string key) => active.GetValueOrDefault(key, "");

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await NextFrame();
        return DependencyStatus.Available;
    }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        await NextFrame();
        // Duration drops the sign, so a clock set back by a day makes the values a day old rather
        // than fresh for longer. A cache age of zero always downloads.
        if (fetched is null || (Time.UtcNow - info.FetchTime).Duration() >= cacheAge)
            await SharedDownload();
    }

    public async Task ActivateAsync()
    {
        await NextFrame();
        active = fetched ?? active;
    }

    public async Task FetchAndActivateAsync()
    {
        // A failed fetch throws here, which leaves the active values as they were.
        await FetchAsync(ShortestFetchInterval);
        active = fetched ?? active;
    }

    Task SharedDownload()
    {
        lock (gate)
        {
            // A failed download counts as completed too, so the next call tries again.
            if (download.IsCompleted)
                download = Download();
            return download;
        }
    }

    async Task Download()
    {
        info = info with { Status = FetchStatus.Pending };
        try
        {
            // The defaults may still be on their way to disk, and the first fetch reads that very
            // file.
            await written.Ended();
            var request = WebRequest.Get(address, LargestSource);
            MainThread.Run(() => Time.AfterRealTime((float)Patience.TotalSeconds, request.Abort));
            await request.Completion;
            // Parsing comes before the assignment, so a bad answer leaves the earlier values in
            // place.
            fetched = request.Result == WebResult.Success ? Parse(request.Text) : throw new IOException(request.Error);
            info = new FetchInfo(FetchStatus.Success, FetchTime: Time.UtcNow);
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // FetchTime is carried over, so the cache age still counts from the last success.
            info = info with { Status = FetchStatus.Failure, FailureReason = FetchFailureReason.Error };
            throw new IOException($"The remote configuration cannot be fetched: {exception.Message}", exception);
        }
    }

    // People write true and 15 without their quotes, and mean the same.
    static Dictionary<string, string> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value))
        ?? throw new JsonException("It is not a JSON object.");

    /// <summary>
    /// A text loses its quotes and null becomes empty; the rest keeps its JSON spelling, so 15
    /// gives "15" and true gives "true".
    /// </summary>
    static string TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.Deserialize<string>() ?? "" : value.GetRawText();

    static Task NextFrame()
    {
        var reached = new TaskCompletionSource();
        MainThread.Run(() => Time.AfterRealTime(0, reached.SetResult));
        return reached.Task;
    }
}
