using Bellwick.Engine.Tests;

namespace Bellwick.Game.Tests;

static class BadServer
{
    /// <summary>
    /// A real server that gives the body under "drip", and fails under "broken", "cut", "stall" and any other name.
    /// </summary>
    /// <param name="pathPattern">The path, with {0} for the name.</param>
    public static LoopbackServer Of(byte[] body, string pathPattern = "/{0}")
    {
        var server = new LoopbackServer();
        server.Serve(string.Format(pathPattern, "drip"), LoopbackServer.Drip(body));
        server.Serve(string.Format(pathPattern, "broken"), LoopbackServer.Status(500));
        server.Serve(string.Format(pathPattern, "cut"), LoopbackServer.Cut(body));
        server.StallAt(string.Format(pathPattern, "stall"), body);
        return server;
    }
}
