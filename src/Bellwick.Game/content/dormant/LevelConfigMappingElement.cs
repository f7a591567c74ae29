using System.Text.Json.Serialization;

namespace Bellwick.Game;

/// <summary>One pack of a level configuration.</summary>
public sealed record LevelConfigMappingElement<TLevelPackAD> where TLevelPackAD : ILevelPackRuntimeAdditionalData
{
    /// <summary>Its text is the pack's resource id.</summary>
    [JsonPropertyName("l")] public Guid LevelPack { get; init; }

    [JsonPropertyName("a")] public TLevelPackAD? AdditionalData { get; init; }
}
