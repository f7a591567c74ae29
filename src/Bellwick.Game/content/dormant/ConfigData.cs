namespace Bellwick.Game;

/// <summary>The JSON form of a whole list of level records.</summary>
public sealed class ConfigData
{
    public string? configAlias { get; init; }

    public List<LevelData> levelList { get; init; } = [];
}
