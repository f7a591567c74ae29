namespace Bellwick.Engine;

/// <summary>The game's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The seconds of game time in one physics step.</summary>
    public const float PhysicsStep = 1f / 256;

    static FrameClock Clock => GameEngine.Current.Clock;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>This frame's seconds of game time.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Seconds of real time since launch.</summary>
    public static double RealElapsed => Clock.RealElapsed;

    public static long Frame => Clock.Frame;

    /// <summary>The wall clock. Safe on any thread.</summary>
    public static DateTime UtcNow => GameEngine.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in the device's zone. Safe on any thread.</summary>
    public static DateTime Now =>
        DateTime.SpecifyKind(GameEngine.Current.Platform.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static TimeZoneInfo Zone => GameEngine.Current.Platform.Clock.LocalTimeZone;

    /// <summary>Real time for reactive streams: its timers fire on the main thread, within a frame.</summary>
    public static TimeProvider Provider => Statics.Of<FrameTimeProvider>();

    /// <summary>Runs the action after seconds of game time, whatever happens to the scene.</summary>
    public static DelayedCall After(float seconds, Action action) => DelayedCall.Schedule(seconds, realTime: false, null, action);

    /// <summary>Runs the action after seconds of real time, whatever happens to the scene.</summary>
    public static DelayedCall AfterRealTime(float seconds, Action action) =>
        DelayedCall.Schedule(seconds, realTime: true, null, action);
}
