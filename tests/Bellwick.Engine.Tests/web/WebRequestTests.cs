/*
 * Checks that a web request ends with the right result and either the whole body or none. The
 * first test talks to a real LoopbackServer over HTTP; the others use the headless platform's
 * simulated web, where speed and connection can be set. Requests move on with the game's frames,
 * so a test must step or run the game before it reads a result.
 */
using static Bellwick.Engine.Tests.LoopbackServer;

namespace Bellwick.Engine.Tests;

public class WebRequestTests
{
    /// <summary>
    /// Multiplying by 7 and keeping the low byte gives a run that repeats only after 256 bytes, so
    /// lost or swapped pieces show up in the comparison.
    /// </summary>
    static readonly byte[] Body = [.. Enumerable.Range(0, 200_000).Select(i => (byte)(i * 7))];

    [Theory]
    [InlineData("/whole", WebResult.Success)]
    [InlineData("/drip", WebResult.Success)]
    [InlineData("/moved", WebResult.Success)]
    [InlineData("/missing", WebResult.ProtocolError)]
    [InlineData("/broken", WebResult.ProtocolError)]
    [InlineData("/to-a-file", WebResult.ProtocolError)]
    [InlineData("/cut", WebResult.ConnectionError)]
    [InlineData("/stall", WebResult.ConnectionError)]
    [InlineData("/huge", WebResult.DataProcessingError)]
    public void A_real_servers_answer_arrives_whole_or_fails(string path, WebResult expected)
    {
        using var server = new LoopbackServer();
        server.Serve("/whole", Ok(Body));
        server.Serve("/drip", Drip(Body));
        server.Serve("/moved", Status(302, "/whole"));
        server.Serve("/broken", Status(500));
        // Points at a file that does exist, so the failure comes from refusing the redirect and
        // not from a missing file.
        server.Serve("/to-a-file", Status(302, FileAddress.Of(typeof(WebRequestTests).Assembly.Location)));
        server.Serve("/cut", Cut(Body));
        server.StallAt("/stall", Body);
        // One byte more than the maxBytes passed below.
        server.Serve("/huge", Ok([.. Body, 0]));
        using var game = new HeadlessGame();
        server.Connect(game.Platform);

        var request = WebRequest.Get(server.Url + path, maxBytes: Body.Length);
        // Ends the stalled answer after 3 s without data, without which RunUntil would wait on it
        // in vain. The watch is disposed of once the request is done.
        using (request.AbortWhenStalled(TimeSpan.FromSeconds(3)))
            game.RunUntil(() => request.IsDone);

        Assert.Equal(expected, request.Result);
        Assert.Equal(expected == WebResult.Success ? Body : [], request.Body);
    }

    [Fact]
    public void A_slow_answer_reports_its_progress_and_is_not_taken_for_a_stall()
    {
        using var game = new HeadlessGame();
        // A tenth of the body each second makes 10 s in all, far beyond the 3 s limit, but data
        // keeps coming. After 5 s half has arrived.
        game.Platform.Web.Serve("https://host.test/slow", WebReply.Ok(Body) with { BytesPerSecond = Body.Length / 10 });

        var request = WebRequest.Get("https://host.test/slow");
        using var watch = request.AbortWhenStalled(TimeSpan.FromSeconds(3));
        game.Run(5);
        Assert.Equal(0.5, request.Progress, tolerance: 0.01);
        game.RunUntil(() => request.IsDone);

        Assert.Equal(Body, request.Body);
    }

    [Fact]
    public void Offline_a_local_file_is_served_whatever_its_name_and_no_request_leaves()
    {
        using var game = new HeadlessGame(new HeadlessPlatform { IsOnline = false });
        // A name full of traps: %41 would turn into A if unescaped once too often, # would start a
        // fragment, and {0} would upset a format string.
        var path = Path.Combine(game.Platform.DataFolder, "50%41 #1 {0}.txt");
        File.WriteAllText(path, "here");

        // A file that exists, one that does not, and a remote address, matching the three results
        // expected below in order.
        string[] urls = [FileAddress.Of(path), FileAddress.Of(path + "x"), "https://host.test/"];
        var requests = Array.ConvertAll(urls, url => WebRequest.Get(url));
        game.Step(2);

        Assert.Equal(
            [WebResult.Success, WebResult.ProtocolError, WebResult.ConnectionError], requests.Select(request => request.Result));
        Assert.Equal("here", requests[0].Text);
        Assert.Empty(game.Platform.Web.Requests);
    }
}
