using static System.FormattableString;

namespace Bellwick.Game;

// A level is named by its index in its mode's list.
public static partial class GameData
{
    public static int GetTotalLevelUnlocked(PlayMode playMode) => Stored.GetCount(ModeKey(playMode, KEY.TOTAL_LEVEL_UNLOCKED), 1);

    public static void SetTotalLevelUnlocked(PlayMode playMode, int value) =>
        Prefs.SetInt(ModeKey(playMode, KEY.TOTAL_LEVEL_UNLOCKED), value);

    /// <summary>The unlock count of old profiles, which the per-level flags have replaced.</summary>
    public static int GetLevelUnloked(PlayMode playMode) =>
        Math.Min(Stored.GetCount(ModeKey(playMode, KEY.LEVEL_UNLOCKED)), ConfigController.MostLevels);

    /// <inheritdoc cref="GetLevelUnloked"/>
    public static void SetLevelUnlocked(PlayMode playMode, int value) =>
        Prefs.SetInt(ModeKey(playMode, KEY.LEVEL_UNLOCKED), value);

    public static bool GetLevelUnlocked(int level, PlayMode playMode) =>
        Stored.GetBool(LevelKey(KEY.LEVEL_UNLOCKED_NEW, level, playMode));

    public static void SetLevelUnlocked(int level, PlayMode playMode, bool value) =>
        Stored.Save(LevelKey(KEY.LEVEL_UNLOCKED_NEW, level, playMode), value);

    public static bool GetLevelCompleted(int level, PlayMode playMode) =>
        Stored.GetBool(LevelKey(KEY.LEVEL_COMPLETED, level, playMode));

    public static void SetLevelCompleted(int level, PlayMode playMode, bool value) =>
        Stored.Save(LevelKey(KEY.LEVEL_COMPLETED, level, playMode), value);

    /// <summary>Whether analytics has heard of this level's start.</summary>
    public static bool GetLogLevelStart(int levelId, PlayMode playMode) =>
        Stored.GetBool(LogKey(KEY.LOG_LEVEL_START, levelId, playMode));

    public static void SetLogLevelStart(int levelId, PlayMode playMode, bool value) =>
        Stored.SetBool(LogKey(KEY.LOG_LEVEL_START, levelId, playMode), value);

    /// <summary>Whether analytics has heard of this level's win.</summary>
    public static bool GetLogLevelEnd(int levelId, PlayMode playMode) =>
        Stored.GetBool(LogKey(KEY.LOG_LEVEL_END, levelId, playMode));

    public static void SetLogLevelEnd(int levelId, PlayMode playMode, bool value) =>
        Stored.SetBool(LogKey(KEY.LOG_LEVEL_END, levelId, playMode), value);

    /// <summary>The number of levels in the mode's list, or -1 while there is no app root.</summary>
    public static int GetLevelMax(PlayMode playMode) =>
        Statics.Find<GameController>()?.configController.GetMaxLevel(playMode) ?? -1;

    static string ModeKey(PlayMode playMode, string suffix) => $"{playMode}_{suffix}";

    static string LevelKey(string prefix, int level, PlayMode playMode) => Invariant($"{prefix}{level}{playMode}");

    static string LogKey(string marker, int level, PlayMode playMode) => Invariant($"{playMode}_{marker}_{level}");
}
