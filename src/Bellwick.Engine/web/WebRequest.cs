using System.Text;

namespace Bellwick.Engine;

/// <summary>A GET of an HTTP(S) or file address, under way from the moment it is made. Safe on any thread.</summary>
public sealed class WebRequest
{
    public const long DefaultMaxBytes = 128 * 1024 * 1024;

    readonly GameEngine engine = GameEngine.Current;
    readonly TaskCompletionSource completion = new();
    readonly WebTransfer transfer;
    readonly string? targetPath;
    volatile WebResult result;

    WebRequest(string url, long maxBytes, string? path)
    {
        targetPath = path;
        transfer = new WebTransfer(maxBytes, OnTransferEnded);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsSupported(url, address))
            OnWorker(() => transfer.Fail(WebResult.ConnectionError, "The address is neither a web address nor a file"));
        else if (address.IsFile)
            OnWorker(() => ServeFile(address.LocalPath));
        else if (!engine.Platform.IsOnline)
            OnWorker(() => transfer.Fail(WebResult.ConnectionError, "There is no network"));
        else
            engine.Platform.Web.Get(address, transfer);
    }

    public WebResult Result => result;

    public bool IsDone => Result != WebResult.InProgress;

    /// <summary>From 0 to 1. It stays 0 until the end when the server does not say how much is coming.</summary>
    public float Progress => Result == WebResult.Success ? 1 : transfer.Progress;

    public long BytesReceived => transfer.BytesReceived;

    /// <summary>Why the request failed; null otherwise.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until the request has succeeded, and for a request to a file.</summary>
    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Ends when the request does, and never faults.</summary>
    public Task Completion => completion.Task;

    public static WebRequest Get(string url, long maxBytes = DefaultMaxBytes) => new(url, maxBytes, null);

    /// <summary>Stores the body at the path: whole, or not at all.</summary>
    public static WebRequest GetToFile(string url, string path) => new(url, DefaultMaxBytes, path);

    /// <summary>Ends the request as a connection error, unless the whole answer is already here.</summary>
    public void Abort() => transfer.Fail(WebResult.ConnectionError, "Request aborted");

    /// <summary>Until disposed, aborts the request after any period in which nothing arrived. Main thread only.</summary>
    public IDisposable AbortWhenStalled(TimeSpan period)
    {
        long noted = 0;
        return Time.Provider.CreateTimer(Check, null, period, period);

        void Check(object? state)
        {
            if (BytesReceived == noted)
                Abort();
            noted = BytesReceived;
        }
    }

    // A bare path parses as a file address too, but only one that says so is meant as one.
    static bool IsSupported(string url, Uri address) =>
        address.Scheme is "http" or "https" || url.StartsWith("file:", StringComparison.OrdinalIgnoreCase);

    void OnWorker(Action work) => engine.Platform.Workers.Run(engine.WorkerContext.Wrap(work));

    void ServeFile(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            transfer.Begin(200, file.CanSeek ? file.Length : null);
            Span<byte> buffer = stackalloc byte[32 * 1024];
            while (!transfer.Ended.IsCancellationRequested && file.Read(buffer) is > 0 and var count)
                transfer.Receive(buffer[..count]);
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileError())
        {
            transfer.Fail(WebResult.ProtocolError, exception.Message);
        }

        transfer.Finish();
    }

    void OnTransferEnded(WebResult outcome, string? error, byte[] body)
    {
        if (outcome == WebResult.Success && targetPath is not null)
            OnWorker(() => Store(targetPath, body));
        else
            Complete(outcome, error, body);
    }

    void Store(string path, byte[] body)
    {
        string? error = null;
        try
        {
            AtomicFile.Write(path, body);
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileError())
        {
            error = exception.Message;
        }

        Complete(error is null ? WebResult.Success : WebResult.DataProcessingError, error, []);
    }

    void Complete(WebResult outcome, string? error, byte[] body)
    {
        Error = error;
        Body = body;
        result = outcome;
        completion.SetResult();
    }
}
