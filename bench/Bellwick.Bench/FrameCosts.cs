using SkiaSharp;

namespace Bellwick.Bench;

/// <summary>
/// What a frame costs while panning and scrolling. Each pair is measured in turns, so that both meet the same noise.
/// </summary>
static class FrameCosts
{
    const int Rounds = 9;
    const int FramesPerRound = 240;

    public static void Measure(bool afterPlayingEverything)
    {
        using var rig = new Rig();
        var (index, mode) = afterPlayingEverything ? Playthrough.Measure(rig) : (6, PlayMode.IndependenceDayEvent);
        MeasurePanning(rig, rig.Open(index, mode), $"{mode} {index + 1}");
        MeasureScrolling(rig);
    }

    static void MeasurePanning(Rig rig, Level level, string name)
    {
        var background = level.renderBackgroundBigSize!.Sprite!;
        using var floor = new Floor(background.Texture.Encoded);
        rig.Run(FramesPerRound);
        var idle = FramesThatAllocate(_ => rig.Run());

        // The floor knows nothing of what changed, and draws the whole picture each time.
        var (resting, still) = InTurns(_ => rig.Run(), _ => floor.Frame(PlaceOnScreen(background, Vector2.Zero)));
        Report.Ratio("CPU per frame, a level at rest, to the floor's", resting, still, most: 0.3);

        // Near enough for the picture to fill the window, and far enough for half of it to show.
        LevelCamera.Main.OrthographicSize = 6;
        rig.Input.FingerDown(0, Screen.Centre);
        var (game, bare) = InTurns(Pan, frame => floor.Frame(PlaceOnScreen(background, Sway(frame))));
        var panning = FramesThatAllocate(Pan);
        rig.Input.FingerUp(0, Screen.Centre + new Vector2(100));

        Report.Ratio($"CPU per frame, panning {name}, to the floor's", game, bare, most: 1.0);

        // Not none at all, as now and then a banner refreshes or the preloader finishes a download.
        Report.Row(
            $"Frames of {Rounds * FramesPerRound} that allocate", $"{idle} idle, {panning} panning", "only those with an event",
            Math.Max(idle, panning) < 0.02 * Rounds * FramesPerRound);

        void Pan(int frame)
        {
            rig.Input.FingerMove(0, Screen.Centre + Sway(frame));
            rig.Run();
        }
    }

    static void MeasureScrolling(Rig rig)
    {
        GameData.CurrentPlayMode = PlayMode.NormalNew;
        UseProfile.LastStarReceive = 0;
        rig.Load(SceneName.HOME_SCENE);
        var shipped = LevelConfigUtilities.NormalLevelList;
        var scroller = HomeController.Instance!.ScrollerController;
        var (many, few) = InTurns(Scroll, Scroll, () => Fill(5000), () => Fill(shipped.Count));
        Report.Ratio($"CPU per frame, scrolling 5,000 levels, to {shipped.Count}", many, few, most: 1.2);

        // Up and down through the last rows, which are the dearest to look up. All are locked in both lists.
        void Scroll(int frame)
        {
            var view = scroller.List.View;
            view.JumpTo(view.MaxOffset - 2000 * (1 + MathF.Sin(frame * MathF.Tau / FramesPerRound)));
            rig.Run();
        }

        void Fill(int count)
        {
            List<LevelData> levels = [.. Enumerable.Range(0, count).Select(index => Copy(shipped[index % shipped.Count], index))];
            GameController.Instance.configController.AssignList(new(new Dictionary<PlayMode, IReadOnlyList<LevelData>> { [PlayMode.NormalNew] = levels }));
            scroller.OnEnter([.. levels], PlayMode.NormalNew);
            for (var index = 0; index < shipped.Count; index++)
            {
                GameData.SetLevelCompleted(index, PlayMode.NormalNew, false);
                GameData.SetLevelUnlocked(index, PlayMode.NormalNew, false);
            }

            rig.Run(30);
        }
    }

    static LevelData Copy(LevelData level, int id) => new()
    {
        levelId = id,
        levelType = level.levelType,
        fileId = level.fileId,
        previewImageId = level.previewImageId,
        fullImageId = level.fullImageId,
    };

    static Vector2 Sway(int frame) => new Vector2(MathF.Sin(frame * MathF.Tau / 120), MathF.Sin(frame * MathF.Tau / 80)) * 150;

    static SKRect PlaceOnScreen(Sprite picture, Vector2 sway)
    {
        var size = picture.Size * Rig.Height / (2 * LevelCamera.Main.OrthographicSize);
        var corner = (new Vector2(Rig.Width, Rig.Height) - size + sway) / 2;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The median milliseconds of CPU per frame of each, over all threads.</summary>
    static (double First, double Second) InTurns(
        Action<int> first, Action<int> second, Action? setFirst = null, Action? setSecond = null)
    {
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (First: Cost(first, setFirst), Second: Cost(second, setSecond))).ToList();
        return (rounds.Select(round => round.First).Median(), rounds.Select(round => round.Second).Median());

        static double Cost(Action<int> frame, Action? setUp)
        {
            setUp?.Invoke();
            var before = Environment.CpuUsage.TotalTime;
            for (var number = 0; number < FramesPerRound; number++)
                frame(number);
            return (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / FramesPerRound;
        }
    }

    static int FramesThatAllocate(Action<int> frame) => Enumerable.Range(0, Rounds * FramesPerRound).Count(number =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame(number);
        return GC.GetAllocatedBytesForCurrentThread() > before;
    });
}
