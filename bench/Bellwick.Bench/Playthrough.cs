/*
 * Plays through the levels in one rig, so that whatever one level leaves in memory is still there
 * for the next. Measure opens a level, Win plays it by taps, and the slowest frame is taken twice:
 * once for play, once for the popups after the win. The figures go to Report only after the last
 * level, and the level with the most pictures is returned for FrameCosts to pan.
 */
namespace Bellwick.Bench;

/// <summary>Wins every level with hints and taps, watching the slowest frame of each and the memory that stays behind.</summary>
static class Playthrough
{
    const int EarlyLevels = 10;
    const double FrameMilliseconds = 1000.0 / 60;
    const int LatestMemoryMegabytes = 220;

    /// <summary>Returns the level that has the most to draw.</summary>
    public static (int Index, PlayMode Mode) Measure(Rig rig)
    {
        List<(int Index, PlayMode Mode, double Slowest, double SlowestAfter, int Pictures)> played = [];
        var early = 0L;
        foreach (var (index, mode) in Levels())
        {
            var pictures = Win(rig, rig.Open(index, mode));
            // Taken before the popup is awaited, so that slow frames in play are not counted
            // against the popups.
            var slowest = rig.TakeSlowestFrame();
            rig.RunUntil(() => Statics.Find<PopupFinishLevel>() is not null);
            rig.Run(30);
            played.Add((index, mode, slowest, rig.TakeSlowestFrame(), pictures));
            // The early figure is printed only for comparison; the target applies to the late one
            // alone.
            if (played.Count == EarlyLevels)
                early = ResidentAtHome(rig);
        }

        foreach (var level in played.Where(level => level.Slowest >= FrameMilliseconds))
            Console.WriteLine($"  {level.Mode} {level.Index + 1}: {level.Slowest:0.0} ms in play");
        var inPlay = played.ConvertAll(level => level.Slowest);
        // Two levels may exceed one frame, about 16.7 ms, but none may reach two, about 33.3 ms.
        ReportSlowest("in play is under one frame", inPlay, frames: 1, fewestSmooth: played.Count - 2);
        ReportSlowest("in play is under two frames", inPlay, frames: 2, fewestSmooth: played.Count);
        // Rounded up, so with 150 levels 149 must be smooth, and with fewer than 100 all of them
        // must.
        ReportSlowest(
            "among the popups after the win is under two frames", played.ConvertAll(level => level.SlowestAfter), frames: 2,
            fewestSmooth: (int)Math.Ceiling(0.99 * played.Count));

        // Shifting by 20 turns bytes into whole megabytes and drops the fraction, so 220.9 MB
        // still meets a target of 220.
        var late = ResidentAtHome(rig) >> 20;
        Report.Row(
            $"Resident memory after {played.Count} levels", $"{late} MB ({early >> 20} MB after {EarlyLevels})",
            $"{LatestMemoryMegabytes} MB", late <= LatestMemoryMegabytes);

        var busiest = played.MaxBy(level => level.Pictures);
        return (busiest.Index, busiest.Mode);
    }

    static void ReportSlowest(string when, List<double> milliseconds, int frames, int fewestSmooth)
    {
        var smooth = milliseconds.Count(frame => frame < frames * FrameMilliseconds);
        Report.Row(
            $"Levels whose slowest frame {when}",
            $"{smooth} of {milliseconds.Count} (median {milliseconds.Median():0.0} ms, worst {milliseconds.Max():0.0})",
            $"{fewestSmooth} of {milliseconds.Count}", smooth >= fewestSmooth);
    }

    static IEnumerable<(int Index, PlayMode Mode)> Levels() =>
    [
        .. LevelConfigUtilities.AllLevelList.Select(level => (level.showLevel, level.levelType)),
        .. Enumerable.Range(0, SeasonalEvent.LevelCount).Select(index => (index, PlayMode.IndependenceDayEvent)),
    ];

    /// <summary>
    /// Plays on until the last object has landed, and returns the number of pictures that the level is made of.
    /// </summary>
    static int Win(Rig rig, Level level)
    {
        var game = GamePlayController.Instance;
        // A skeleton counts one picture per slot and another renderer counts as one: a skeleton of
        // 12 slots beside three plain renderers makes 15.
        var pictures = level.Node.GetInTree<Renderer>()
            .Sum(renderer => (renderer as SkeletonRenderer)?.Skeleton.Slots.Count ?? 1);
        // One hint for each object, as the loop below spends a hint before every find.
        GameData.HintItem = game.ObjectCount;
        GameData.CurrentIndependenceDayEventLevel = 0;
        while (game.GoalStickerController.GetNextGoal() is { } goal)
        {
            rig.Tap(game.UIGamePlayController.HideButton.RectNode.ScreenRect.Centre);
            rig.RunUntil(() => !game.HintController.FindGoalUseHinting);
            // The position is worked out only once the hint has finished, because it depends on
            // where the camera then stands.
            rig.Tap(LevelCamera.Main.WorldToScreen(goal.Node.Position).XY());
        }

        rig.RunUntil(() => game.PieceController.PieceCompleteCount == game.ObjectCount);
        return pictures;
    }

    /// <summary>
    /// Loads the home screen and runs 60 frames before reading, so that both memory figures are
    /// taken in the same scene.
    /// </summary>
    static long ResidentAtHome(Rig rig)
    {
        UseProfile.LastStarReceive = 0;
        rig.Load(SceneName.HOME_SCENE);
        rig.Run(60);
        return Environment.WorkingSet;
    }
}
