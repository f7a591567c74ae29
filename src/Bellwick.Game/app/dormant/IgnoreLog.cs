namespace Bellwick.Game;

/// <summary>Stands in for the log where its lines are not wanted.</summary>
public static class IgnoreLog
{
    public static void Log(string text) { }

    public static void LogError(string text) { }
}
