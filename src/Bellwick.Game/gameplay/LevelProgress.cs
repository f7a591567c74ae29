namespace Bellwick.Game;

/// <summary>What the start and the end of the current level mean for the profile and for analytics.</summary>
public static class LevelProgress
{
    static int Level => GameData.LevelCurrent;

    static PlayMode Mode => GameData.CurrentPlayMode;

    /// <summary>On the tutorial's level hints are free.</summary>
    public static bool IsTutorialLevel => Level == 0 && Mode == PlayMode.NormalNew;

    /// <summary>Starts the clock of the attempt. Only the first start of a level is ever reported.</summary>
    public static void RecordStart()
    {
        if (!GameData.GetLogLevelStart(Level, Mode))
        {
            AnalyticsController.LogStartLevel(Level + 1, Utils.ConvertPlayMode(Mode));
            GameData.SetLogLevelStart(Level, Mode, true);
        }

        GameData.StartLevelDateTime = Time.UtcNow;
    }

    /// <summary>Completes the level, unlocks the next, and earns a star or a step of the seasonal event.</summary>
    public static void RecordWin()
    {
        GameData.SetLevelCompleted(Level, Mode, true);
        if (!GameData.GetLevelUnlocked(Level + 1, Mode))
        {
            GameData.SetTotalLevelUnlocked(Mode, GameData.GetTotalLevelUnlocked(Mode) + 1);
            GameData.SetLevelUnlocked(Level + 1, Mode, true);
        }

        if (Mode == PlayMode.IndependenceDayEvent)
            GameData.CurrentIndependenceDayEventLevel++;
        else
            UseProfile.LastStarReceive++;

        ReportEnd(success: true);
        GameData.SetLogLevelEnd(Level, Mode, true);
    }

    /// <summary>Every failure is reported until the level has been won once.</summary>
    public static void ReportFailure() => ReportEnd(success: false);

    static void ReportEnd(bool success)
    {
        if (GameData.GetLogLevelEnd(Level, Mode))
            return;

        var seconds = (int)(Time.UtcNow - GameData.StartLevelDateTime).TotalSeconds;
        AnalyticsController.LogLevelEnd(Level + 1, Utils.ConvertPlayMode(Mode), seconds, success);
    }
}
