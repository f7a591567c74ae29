namespace Bellwick.Engine;

/// <summary>The engine log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped a callback.</summary>
    public static void Fault(Exception exception) => Write(LogLevel.Fault, exception.ToString());

    static void Write(LogLevel level, string message) => GameEngine.Current.Platform.Log(level, message);
}
