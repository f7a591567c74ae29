namespace Bellwick.Services;

/// <summary>Product analytics.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>The app is quitting: the last chance to keep what has been logged.</summary>
    void Flush();
}
