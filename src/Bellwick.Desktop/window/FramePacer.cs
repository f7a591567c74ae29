using System.Diagnostics;

namespace Bellwick.Desktop;

/// <summary>
/// Measures frames and sleeps away what is left of each, unless waiting for the display has already used it up.
/// </summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastFrame;
    double nextFrame;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>The seconds since the previous frame began.</summary>
    public double BeginFrame()
    {
        var previous = lastFrame;
        lastFrame = Now;
        return lastFrame - previous;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping does not add up; lost time is not made up for.
        var now = Now;
        nextFrame = Math.Max(now, nextFrame + 1.0 / Math.Max(1, framesPerSecond));
        SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
    }
}
