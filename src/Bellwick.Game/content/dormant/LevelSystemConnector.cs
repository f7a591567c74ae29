namespace Bellwick.Game;

/// <summary>Fetches a level configuration and the packs it names, one after another. The first error faults the task.</summary>
/// <param name="_key">The configuration's resource id.</param>
public sealed class LevelSystemConnector<TLevelAD, TLevelPackAD, TLevelConfigAD>(string _key)
    where TLevelAD : ILevelRuntimeAdditionalData
    where TLevelPackAD : ILevelPackRuntimeAdditionalData
    where TLevelConfigAD : ILevelConfigRuntimeAdditionalData
{
    readonly Dictionary<string, LevelPackRuntime<TLevelAD, TLevelPackAD>> _levelPacks = [];
    LevelConfigRuntime<TLevelPackAD, TLevelConfigAD>? _levelConfig;

    public async Task FetchLevelConfig() => _levelConfig =
        await StaticController.Instance.LoadJsonAsync<LevelConfigRuntime<TLevelPackAD, TLevelConfigAD>>(_key) ?? _levelConfig;

    public async Task FetchLevelPack(string key)
    {
        if (await StaticController.Instance.LoadJsonAsync<LevelPackRuntime<TLevelAD, TLevelPackAD>>(key) is { } pack)
            _levelPacks[key] = pack;
    }

    public async Task FetchAllConfig()
    {
        await FetchLevelConfig();
        foreach (var (name, element) in _levelConfig?.Elements ?? [])
            await FetchLevelPack(
                (element ?? throw new InvalidDataException($"The entry {name} names no pack.")).LevelPack.ToString());
    }

    /// <summary>A pack that has been fetched; null for any other.</summary>
    public LevelPackRuntime<TLevelAD, TLevelPackAD>? GetLevelPack(string key) => _levelPacks.GetValueOrDefault(key);
}
