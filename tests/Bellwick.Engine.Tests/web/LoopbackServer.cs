using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Bellwick.Engine.Tests;

/// <summary>A real web server on this machine, which can also answer as badly as one on the far side of the world.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly ConcurrentDictionary<string, RequestDelegate> answers = new();
    readonly HashSet<string> stalling = [];
    readonly WebApplication app;

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(context =>
        {
            Requests.Enqueue(context.Request.Path + context.Request.QueryString);
            return answers.GetValueOrDefault(context.Request.Path.Value!, Status(404))(context);
        });

        // On the pool, as the calling thread may be a game's main thread, whose continuations only run in its frames.
        Task.Run(() => app.StartAsync()).Wait();
    }

    /// <summary>The server's address, without a closing slash.</summary>
    public string Url => app.Urls.Single();

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Sets the answer for a path such as "/pack", and returns its address.</summary>
    public string Serve(string path, RequestDelegate answer)
    {
        answers[path] = answer;
        return Url + path;
    }

    public static RequestDelegate Ok(byte[] body) => context => Send(context, body.Length, [body]);

    public static RequestDelegate Status(int status, string? location = null) => context =>
    {
        context.Response.StatusCode = status;
        context.Response.Headers.Location = location;
        return Task.CompletedTask;
    };

    /// <summary>Sends the body in small pieces, each on its own.</summary>
    public static RequestDelegate Drip(byte[] body) =>
        context => Send(context, body.Length, body.Chunk(Math.Max(1, body.Length / 20)));

    /// <summary>Promises the whole body, sends half, and hangs up.</summary>
    public static RequestDelegate Cut(byte[] body) => context => Send(context, body.Length, [body[..(body.Length / 2)]]);

    /// <summary>Has a path promise the whole body, send half, and say no more.</summary>
    public void StallAt(string path, byte[] body)
    {
        stalling.Add(path);
        Serve(path, async context =>
        {
            await Cut(body)(context);
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        });
    }

    /// <summary>Lets a headless game reach this server.</summary>
    public void Connect(HeadlessPlatform platform)
    {
        platform.Web.Real = new HttpWeb();
        platform.Web.RealStalls = address => stalling.Contains(address.AbsolutePath);
    }

    public void Dispose() => Task.Run(async () =>
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }).Wait();

    static async Task Send(HttpContext context, int length, IEnumerable<byte[]> pieces)
    {
        context.Response.ContentLength = length;
        foreach (var piece in pieces)
        {
            await context.Response.Body.WriteAsync(piece);
            await context.Response.Body.FlushAsync();
        }
    }
}
