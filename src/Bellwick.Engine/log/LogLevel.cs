namespace Bellwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing handled: a bug, which fails any test that meets it.</summary>
    Fault,
}
