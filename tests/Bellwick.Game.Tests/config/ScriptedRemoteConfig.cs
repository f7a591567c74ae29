/*
 * Hands back the tasks, fetch result and values that a test has set, so a pending task keeps its
 * caller waiting until the test completes it. Activation changes nothing, as GetValue reads the
 * dictionary directly, and the events come from Send alone.
 */
namespace Bellwick.Game.Tests;

/// <summary>A remote configuration service whose dependency check and fetch end as and when a test says.</summary>
sealed class ScriptedRemoteConfig : IRemoteConfigService
{
    public event Action<string>? TokenReceived;
    public event Action? MessageReceived;

    public Task<DependencyStatus> Dependencies { get; init; } = Task.FromResult(DependencyStatus.Available);
    public Task Fetch { get; init; } = Task.CompletedTask;
    public FetchInfo Info { get; init; } = new(FetchStatus.Success);
    /// <summary>
    /// An object initialiser with indexers adds to this entry and does not replace the dictionary.
    /// </summary>
    public Dictionary<string, string> Values { get; } = new() { ["key"] = "remote" };
    public IEnumerable<string> Keys => Values.Keys;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Dependencies;

    public Task FetchAsync(TimeSpan cacheAge) => Fetch;

    public Task ActivateAsync() => Task.CompletedTask;

    public Task FetchAndActivateAsync() => Task.CompletedTask;

    public string GetValue(string key) => Values.GetValueOrDefault(key, "");

    public void Send(string token)
    {
        TokenReceived?.Invoke(token);
        MessageReceived?.Invoke();
    }
}
