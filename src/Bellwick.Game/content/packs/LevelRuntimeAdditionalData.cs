/*
 * Read from the one-letter JSON keys of a pack's entry, so a changed key silently leaves its
 * property at the default: {"a":12,"f":2} gives RealLevel 12, adsNumber 2, pieceCount 0 and null
 * strings.
 */
using System.Text.Json.Serialization;

namespace Bellwick.Game;

/// <summary>What a pack says about one level.</summary>
public sealed record LevelRuntimeAdditionalData() : ILevelRuntimeAdditionalData
{
    /// <summary>
    /// For building a record in code. The JSON serializer prefers the public parameterless
    /// constructor, which the empty parameter list on the type supplies, and then fills the init
    /// properties; without it there would be no such constructor to pick.
    /// </summary>
    public LevelRuntimeAdditionalData(
        int realLevel, string? demoImage, string? completedImage, string? description,
        ConfigOnline.UnlockCondition unlockCondition, int adsNumber, int pieceCount) : this()
    {
        RealLevel = realLevel;
        DemoImage = demoImage;
        CompletedImage = completedImage;
        Description = description;
        this.unlockCondition = unlockCondition;
        this.adsNumber = adsNumber;
        this.pieceCount = pieceCount;
    }

    /// <summary>The level's identity number.</summary>
    [JsonPropertyName("a")] public int RealLevel { get; init; }

    [JsonPropertyName("b")] public string? Description { get; init; }

    /// <summary>The resource id of the preview picture.</summary>
    [JsonPropertyName("c")] public string? DemoImage { get; init; }

    /// <summary>The resource id of the finished picture.</summary>
    [JsonPropertyName("d")] public string? CompletedImage { get; init; }

    [JsonPropertyName("e")] public ConfigOnline.UnlockCondition unlockCondition { get; init; }

    [JsonPropertyName("f")] public int adsNumber { get; init; }

    [JsonPropertyName("g")] public int pieceCount { get; init; }
}
