namespace Bellwick.Engine;

/// <summary>A web that answers from a script, between frames, on the headless clock.</summary>
public sealed class HeadlessWeb(HeadlessClock clock) : IWeb
{
    readonly Dictionary<string, WebReply> replies = [];
    readonly List<Exchange> exchanges = [];
    readonly Queue<(WebTransfer Transfer, bool Stalls)> realTransfers = new();

    /// <summary>Every HTTP address asked for while online, in order.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Answers addresses that <see cref="Serve"/> has not named; null is a host that cannot be reached.</summary>
    public Func<string, WebReply?> Fallback { get; set; } = _ => null;

    /// <summary>Takes the requests that the script does not answer; an <see cref="HttpWeb"/> reaches a real server.</summary>
    public IWeb? Real { get; set; }

    /// <summary>The real addresses that fall silent after their first bytes, whose end the frames do not wait for.</summary>
    public Func<Uri, bool> RealStalls { get; set; } = _ => false;

    public void Serve(string url, WebReply reply) => replies[new Uri(url).AbsoluteUri] = reply;

    public void Get(Uri address, WebTransfer transfer)
    {
        var url = address.AbsoluteUri;
        Requests.Add(url);
        var reply = replies.GetValueOrDefault(url) ?? Fallback(url);
        if (reply is null && Real is not null)
        {
            realTransfers.Enqueue((transfer, RealStalls(address)));
            Real.Get(address, transfer);
        }
        else
        {
            exchanges.Add(new Exchange(reply, transfer, clock.Elapsed));
        }
    }

    internal void Deliver(bool isOnline)
    {
        for (var i = 0; i < exchanges.Count; i++)
            exchanges[i].Deliver(clock.Elapsed, isOnline);
        exchanges.RemoveAll(static exchange => exchange.Transfer.Ended.IsCancellationRequested);
        // Game time stands still while a real server works, or the game's time-outs would pass in an instant.
        while (realTransfers.TryDequeue(out var real))
        {
            var (transfer, stalls) = real;
            SpinWait.SpinUntil(() => transfer.Ended.IsCancellationRequested || (stalls && transfer.BytesReceived > 0));
        }
    }

    sealed record Exchange(WebReply? Reply, WebTransfer Transfer, TimeSpan Start)
    {
        public void Deliver(TimeSpan now, bool isOnline)
        {
            if (Reply is null || !isOnline)
            {
                Transfer.Fail(WebResult.ConnectionError, "The host cannot be reached");
                return;
            }

            var seconds = (now - Start).TotalSeconds - Reply.DelaySeconds;
            if (seconds <= 0)
                return;

            var last = Math.Min(Reply.Body.Length, Reply.StallAfterBytes ?? Reply.CutAfterBytes ?? int.MaxValue);
            var sent = (int)Math.Min(last, seconds * Reply.BytesPerSecond);
            Transfer.Begin(Reply.Status, Reply.Body.Length);
            Transfer.Receive(Reply.Body.AsSpan((int)Transfer.BytesReceived..sent));
            if (sent == last && Reply.StallAfterBytes is null)
                Transfer.Finish();
        }
    }
}
