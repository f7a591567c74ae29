namespace Bellwick.Game;

/// <summary>Shortcuts onto the level catalogue, which give an empty list where the catalogue has none yet.</summary>
public static partial class LevelConfigUtilities
{
    public static IReadOnlyList<LevelData> NormalLevelList => Catalogue?.NormalLevelList ?? [];
    public static IReadOnlyList<LevelData> StoryLevelList => Catalogue?.StoryLevelList ?? [];
    public static IReadOnlyList<LevelData> CleanLevelList => Catalogue?.CleanLevelList ?? [];
    public static IReadOnlyList<LevelData> ColorLevelList => Catalogue?.ColorLevelList ?? [];
    public static IReadOnlyList<LevelData> AnimalLevelList => Catalogue?.AnimalLevelList ?? [];
    public static IReadOnlyList<LevelData> TrendLevelList => Catalogue?.TrendLevelList ?? [];
    public static IReadOnlyList<LevelData> AllLevelList => Catalogue?.AllLevelList ?? [];

    /// <summary>The number of normal levels.</summary>
    public static int MaxLevel => NormalLevelList.Count;

    static ConfigController? Catalogue => Statics.Find<GameController>()?.configController;

    /// <summary>The index of the first level in the mode's list with the same identity number, or -1.</summary>
    public static int GetShowLevel(LevelData levelData, PlayMode playMode)
    {
        var levels = Catalogue?.GetLevelDataArray(playMode) ?? [];
        for (var index = 0; index < levels.Count; index++)
        {
            if (levels[index].levelId == levelData.levelId)
                return index;
        }

        return -1;
    }

    /// <summary>The normal level with the number that the player sees.</summary>
    public static LevelData? GetLevelBundleByShowId(int idx) => NormalLevelList.ElementAtOrDefault(idx - 1);

    public static LevelData? GetLevelBundleByRealId(int idx) => AllLevelList.FirstOrDefault(level => level.levelId == idx);

    public static bool IsLevelDownloaded(LevelData levelData) => File.Exists(levelData.LocalPath);
}
