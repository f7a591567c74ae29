namespace Bellwick.Engine;

/// <summary>The receiving end of one request, fed from any thread. It ends once, and ignores whatever comes after.</summary>
public sealed class WebTransfer
{
    const int MostRoomAhead = 16 * 1024 * 1024;

    readonly Lock gate = new();
    readonly CancellationTokenSource ended = new();
    readonly long maxBytes;
    readonly Action<WebResult, string?, byte[]> report;
    MemoryStream? body = new();
    long? expectedBytes;

    internal WebTransfer(long maxBytes, Action<WebResult, string?, byte[]> report)
    {
        this.maxBytes = maxBytes;
        this.report = report;
    }

    /// <summary>Cancelled once the transfer has ended, however it did.</summary>
    public CancellationToken Ended => ended.Token;

    public long BytesReceived { get; private set; }

    internal float Progress => expectedBytes is > 0 and var total ? Math.Min(1, (float)BytesReceived / total) : 0;

    /// <summary>The head of the answer arrived.</summary>
    public void Begin(int status, long? length)
    {
        expectedBytes = length;
        if (status is < 200 or > 299)
            Fail(WebResult.ProtocolError, $"HTTP {status}");
        else if (length > maxBytes)
            FailAsTooLarge();
        else if (length > 0)
            MakeRoom((int)Math.Min(length.Value, MostRoomAhead));
    }

    public void Receive(ReadOnlySpan<byte> bytes)
    {
        if (BytesReceived + bytes.Length > maxBytes)
            FailAsTooLarge();

        lock (gate)
        {
            body?.Write(bytes);
            BytesReceived = body?.Length ?? BytesReceived;
        }
    }

    /// <summary>The sender has nothing more.</summary>
    public void Finish()
    {
        if (BytesReceived < expectedBytes)
            Fail(WebResult.ConnectionError, $"The answer broke off after {BytesReceived} of {expectedBytes} bytes");
        else
            End(WebResult.Success, null);
    }

    public void Fail(WebResult result, string error) => End(result, error);

    void FailAsTooLarge() => Fail(WebResult.DataProcessingError, $"The answer is larger than {maxBytes} bytes");

    void End(WebResult result, string? error)
    {
        MemoryStream? received;
        lock (gate)
        {
            received = body;
            body = null;
        }
        if (received is null)
            return;

        report(result, error, result != WebResult.Success ? [] : IsFull(received) ? received.GetBuffer() : received.ToArray());
        ended.Cancel();
    }

    // A large body that grew as it came would leave its earlier sizes behind, each for a full collection to find. What a
    // server merely says it will send is trusted only so far.
    void MakeRoom(int length)
    {
        lock (gate)
        {
            if (body is { Length: 0 })
                body = new MemoryStream(length);
        }
    }

    static bool IsFull(MemoryStream stream) => stream.Length == stream.Capacity && stream.TryGetBuffer(out _);
}
