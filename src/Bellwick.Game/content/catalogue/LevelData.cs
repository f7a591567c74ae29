using System.Text.Json.Serialization;

namespace Bellwick.Game;

/// <summary>One level of one mode's list. Records are shared, and never change.</summary>
public sealed class LevelData
{
    /// <summary>The level's identity number.</summary>
    public int levelId { get; init; }

    /// <summary>The resource id of the level's bundle.</summary>
    public string? fileId { get; init; }

    public string? previewImageId { get; init; }

    public string? fullImageId { get; init; }

    public ConfigOnline.UnlockCondition unlockCondition { get; init; }

    public int adsNumber { get; init; }

    public int pieceCount { get; init; }

    public string? description { get; init; }

    /// <summary>The mode whose list holds the record.</summary>
    [JsonIgnore] public PlayMode levelType { get; init; }

    /// <summary>The level's index in its mode's current list, or -1 when it is no longer there.</summary>
    [JsonIgnore] public int showLevel => LevelConfigUtilities.GetShowLevel(this, levelType);

    /// <summary>The cache path of the level's bundle.</summary>
    [JsonIgnore] public string LocalPath => StaticController.GetLocalPath(fileId);

    /// <summary>The resource ids of the bundle and of both pictures.</summary>
    internal string?[] Files => [fileId, fullImageId, previewImageId];
}
