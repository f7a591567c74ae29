using System.Text.Json.Serialization;

namespace Bellwick.Game;

/// <summary>A level configuration: the JSON document that names a set of level packs.</summary>
public sealed record LevelConfigRuntime<TLevelPackAD, TLevelConfigAD>
    where TLevelPackAD : ILevelPackRuntimeAdditionalData
    where TLevelConfigAD : ILevelConfigRuntimeAdditionalData
{
    [JsonPropertyName("e")] public OrderedDictionary<string, LevelConfigMappingElement<TLevelPackAD>?>? Elements { get; init; }

    [JsonPropertyName("a")] public TLevelConfigAD? AdditionalData { get; init; }
}
