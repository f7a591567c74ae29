namespace Bellwick.Bench;

/// <summary>Wins every level with hints and taps, watching the slowest frame of each and the memory that stays behind.</summary>
static class Playthrough
{
    const int EarlyLevels = 10;
    const double TwoFramesMilliseconds = 2000.0 / 60;

    /// <summary>Returns the level that has the most to draw.</summary>
    public static (int Index, PlayMode Mode) Measure(Rig rig)
    {
        List<(int Index, PlayMode Mode, double Slowest, double SlowestAfter, int Pictures)> played = [];
        var early = 0L;
        var furtherBytes = 0L;
        foreach (var (index, mode, files) in Levels())
        {
            var pictures = Win(rig, rig.Open(index, mode));
            var slowest = rig.TakeSlowestFrame();
            rig.RunUntil(() => Statics.Find<PopupFinishLevel>() is not null);
            rig.Run(30);
            played.Add((index, mode, slowest, rig.TakeSlowestFrame(), pictures));
            if (played.Count > EarlyLevels)
                furtherBytes += files.Sum(file => new FileInfo(file).Length);
            else if (played.Count == EarlyLevels)
                early = ResidentAtHome(rig);
        }

        ReportSlowest("in play", played.ConvertAll(level => level.Slowest));
        ReportSlowest("among the popups after the win", played.ConvertAll(level => level.SlowestAfter));

        var late = ResidentAtHome(rig);
        var allowed = 1.15 * early + furtherBytes;
        Report.Row(
            $"Resident memory after {played.Count} levels", $"{late >> 20} MB ({early >> 20} MB after {EarlyLevels})",
            $"{(long)allowed >> 20} MB, and under 300", late <= allowed && late >> 20 < 300);

        var busiest = played.MaxBy(level => level.Pictures);
        return (busiest.Index, busiest.Mode);
    }

    static void ReportSlowest(string when, List<double> milliseconds)
    {
        var smooth = milliseconds.Count(frame => frame < TwoFramesMilliseconds);
        Report.Row(
            $"Levels whose slowest frame {when} is under two frames",
            $"{smooth} of {milliseconds.Count} (median {milliseconds.Median():0.0} ms, worst {milliseconds.Max():0.0})",
            "99 %", smooth >= 0.99 * milliseconds.Count);
    }

    static IEnumerable<(int Index, PlayMode Mode, string[] Files)> Levels() =>
    [
        .. LevelConfigUtilities.AllLevelList.Select(level =>
            (level.showLevel, level.levelType, new[] { Shipped(level.fileId), Shipped(level.fullImageId) })),
        .. Enumerable.Range(0, SeasonalEvent.LevelCount)
            .Select(index => (index, PlayMode.IndependenceDayEvent, Array.Empty<string>())),
    ];

    static string Shipped(string? id) => Path.Combine(Device.ShippedFolder, "content", id!);

    /// <summary>
    /// Plays on until the last object has landed, and returns the number of pictures that the level is made of.
    /// </summary>
    static int Win(Rig rig, Level level)
    {
        var game = GamePlayController.Instance;
        var pictures = level.Node.GetInTree<Renderer>()
            .Sum(renderer => (renderer as SkeletonRenderer)?.Skeleton.Slots.Count ?? 1);
        GameData.HintItem = game.ObjectCount;
        GameData.CurrentIndependenceDayEventLevel = 0;
        while (game.GoalStickerController.GetNextGoal() is { } goal)
        {
            rig.Tap(game.UIGamePlayController.HideButton.RectNode.ScreenRect.Centre);
            rig.RunUntil(() => !game.HintController.FindGoalUseHinting);
            rig.Tap(LevelCamera.Main.WorldToScreen(goal.Node.Position).XY());
        }

        rig.RunUntil(() => game.PieceController.PieceCompleteCount == game.ObjectCount);
        return pictures;
    }

    static long ResidentAtHome(Rig rig)
    {
        UseProfile.LastStarReceive = 0;
        rig.Load(SceneName.HOME_SCENE);
        rig.Run(60);
        return Environment.WorkingSet;
    }
}
