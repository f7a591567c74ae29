using System.Text.Json.Serialization;

namespace Bellwick.Game;

/// <summary>A level pack: the JSON document that lists one mode's levels in play order.</summary>
public sealed record LevelPackRuntime<TLevelAD, TLevelPackAD>
    where TLevelAD : ILevelRuntimeAdditionalData
    where TLevelPackAD : ILevelPackRuntimeAdditionalData
{
    [JsonPropertyName("e")] public LevelPackMappingElement<TLevelAD>?[]? Elements { get; init; }

    [JsonPropertyName("a")] public TLevelPackAD? AdditionalData { get; init; }
}
