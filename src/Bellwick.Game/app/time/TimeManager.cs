namespace Bellwick.Game;

/// <summary>Differences between times. Nothing here converts between local and universal time.</summary>
public static partial class TimeManager
{
    /// <summary>The whole seconds between two times, in either order.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) =>
        Math.Abs((newTime - oldTime).Ticks / TimeSpan.TicksPerSecond);
}
