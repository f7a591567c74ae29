using System.Net;

namespace Bellwick.Engine;

/// <summary>The real network.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    const int MostRedirects = 8;
    const int BufferBytes = 64 * 1024;

    // How long a server may stay silent, so that even a caller with no time-out of its own gets an answer.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Made on first use: most launches never touch the network.
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            DefaultRequestHeaders = { ExpectContinue = false },
        });

    /// <summary>A redirect may not leave the web, give up encryption, or carry plain HTTP off this machine.</summary>
    public static bool MayRedirect(Uri from, Uri to) =>
        to.Scheme == "https" || (to.Scheme == "http" && from.Scheme == "http" && to.IsLoopback == from.IsLoopback);

    public void Get(Uri address, WebTransfer transfer) => _ = Fetch(address, transfer);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    static bool IsRedirect(HttpStatusCode status) => (int)status is 301 or 302 or 303 or 307 or 308;

    async Task Fetch(Uri address, WebTransfer transfer)
    {
        // Leaves the caller's thread, and its context, for good.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(transfer.Ended);
        try
        {
            stop.CancelAfter(Patience);
            using var response = await FollowRedirects(address, stop.Token);
            transfer.Begin((int)response.StatusCode, response.Content.Headers.ContentLength);
            await using var body = await response.Content.ReadAsStreamAsync(stop.Token);
            var buffer = new byte[BufferBytes];
            while (await body.ReadAsync(buffer, stop.Token) is > 0 and var count)
            {
                transfer.Receive(buffer.AsSpan(0, count));
                stop.CancelAfter(Patience);
            }

            transfer.Finish();
        }
        catch (Exception exception)
        {
            transfer.Fail(WebResult.ConnectionError, stop.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    }

    /// <summary>The last answer; a redirect that is not followed counts as one.</summary>
    async Task<HttpResponseMessage> FollowRedirects(Uri address, CancellationToken cancellation)
    {
        for (var redirects = 0; ; redirects++)
        {
            var response = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
            if (!IsRedirect(response.StatusCode) || redirects == MostRedirects
                || !Uri.TryCreate(address, response.Headers.Location, out var next) || !MayRedirect(address, next))
                return response;

            response.Dispose();
            address = next;
        }
    }
}
