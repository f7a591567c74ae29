using System.Text.Json.Serialization;

namespace Bellwick.Game;

/// <summary>One level of a pack.</summary>
public sealed class LevelPackMappingElement<TLevelAD> where TLevelAD : ILevelRuntimeAdditionalData
{
    /// <summary>The level's identifier in the content tools.</summary>
    [JsonPropertyName("l")] public Guid Level { get; init; }

    /// <summary>The resource id of the level's bundle.</summary>
    [JsonPropertyName("r")] public string? Resource { get; init; }

    [JsonPropertyName("a")] public TLevelAD? AdditionalData { get; init; }
}
