namespace Bellwick.Services;

/// <summary>
/// Remote configuration and its messaging. Any thread may call it, and every task ends, if only with a failure.
/// </summary>
public interface IRemoteConfigService
{
    event Action<string>? TokenReceived;

    event Action? MessageReceived;

    /// <summary>The keys of the active values.</summary>
    IEnumerable<string> Keys { get; }

    FetchInfo Info { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Fetches values without activating them, unless those fetched last are younger than the cache age.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Makes the values fetched last the active ones.</summary>
    Task ActivateAsync();

    Task FetchAndActivateAsync();

    /// <summary>The active value of a key; empty when there is none.</summary>
    string GetValue(string key);
}
