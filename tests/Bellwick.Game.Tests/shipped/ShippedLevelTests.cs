/*
 * Proves that the shipped levels can be played and are complete. The first test plays each level
 * of each mode twice, once by finding the objects directly and once with a hint before each find.
 * The second opens the level bundles straight from the shipped folder and checks size, movement
 * and reactions, and then whether the levels together use the special features. EveryLevelsFiles
 * supplies the files for that, with normal levels coming from the level list and event levels by
 * number.
 */
namespace Bellwick.Game.Tests;

public class ShippedLevelTests
{
    /// <summary>
    /// Upper limit for a level's bundle and pictures together, in bytes.
    /// </summary>
    const long MostBytes = 2_200_000;

    /// <summary>
    /// Number of levels per mode. They add up to 24 + 5 x 6 + 7 = 61, the total that the second
    /// test expects, so a new level has to be entered in both places.
    /// </summary>
    public static TheoryData<PlayMode, int> Modes => new()
    {
        { PlayMode.NormalNew, 24 }, { PlayMode.Normal, 6 }, { PlayMode.Animal, 6 }, { PlayMode.Trend, 6 },
        { PlayMode.Clean, 6 }, { PlayMode.Color, 6 }, { PlayMode.IndependenceDayEvent, 7 },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_level_is_won_by_pans_and_taps_and_again_by_hints_that_show_each_object_clear_of_the_display(
        PlayMode mode, int levels)
    {
        // Each object of each level costs a hint in the second round, so the stock is large enough
        // not to run out.
        using var game = TestGame.AtHome(_ => GameData.HintItem = 1000);
        game.FrameSeconds = 0.25;
        for (var level = 0; level < levels; level++)
        {
            Open(game, level, mode);
            // Spreading the fingers to nine times their distance zooms in, so that objects leave
            // the view and have to be reached by panning.
            game.Pinch(Screen.Centre, fromSpan: 100, toSpan: 900, frames: 1);
            game.FindAll();
            // Five hearts left means that no tap on the way was taken for a mistake.
            Assert.True(GameData.GetLevelCompleted(level, mode) && game.Hearts == 5, $"Level {level + 1} was not won cleanly.");

            Open(game, level, mode);
            foreach (var goal in game.Objects)
            {
                game.Tap(game.Display.HideButton);
                // The view is judged once the hint has ended and before the object is found, as
                // the find would change what is on the screen.
                game.RunUntil(() => !game.Play.HintController.FindGoalUseHinting);
                Assert.True(IsInClearView(goal), $"The hint does not show all of the {goal.Node} in level {level + 1}.");
                game.Find(goal.ID);
            }
        }
    }

    [Fact]
    public void Every_level_is_small_and_alive_and_between_them_they_use_all_that_a_level_can_do()
    {
        using var game = TestGame.AtHome();
        List<Level> levels = [];
        foreach (var (name, files) in EveryLevelsFiles())
        {
            // The first file is the bundle; the pictures after it count towards the size but are
            // not opened.
            var bundle = AssetBundle.Open(File.ReadAllBytes(files[0]), LevelBundle.Kinds);
            var level = bundle.LoadAsset(bundle.AssetNames[0]).Get<Level>()!;
            levels.Add(level);

            var bytes = files.Sum(file => new FileInfo(file).Length);
            Assert.True(bytes <= MostBytes, $"{name} takes {bytes} bytes.");
            Assert.True(level.Node.GetInTree<SkeletonRenderer>().Any(Moves), $"Nothing moves in {name}.");
            Assert.True(level.AnimLevels.Any(skeleton => HoldsAndReacts(level, skeleton)), $"Nobody reacts in {name}.");
        }

        var goals = levels.SelectMany(level => level.PieceInfoLevel).Select(entry => entry.GoalSticker).ToList();
        var reactions = levels.SelectMany(level => level.AnimLevels).SelectMany(skeleton => skeleton.AnimLevelInfos).ToList();
        var reveals = levels.SelectMany(level => level.AnimActiveInfos).ToList();
        Assert.Equal(61, levels.Count);
        Assert.All(levels, level => Assert.Equal("background", level.renderBackgroundBigSize?.Node.Name));
        // From here on one example among all the levels is enough. These checks fail when a change
        // to the content leaves a feature without any level that uses it.
        Assert.Contains(goals, goal => goal is { spriteSuccess: not null, isSpecial: true });
        Assert.Contains(reactions, reaction => reaction is { AnimNames.Length: > 1, IsLoops.Length: > 0, IsHapticInAnim: true });
        Assert.Contains(reactions, reaction => reaction.LevelSoundID.Length > 1);
        Assert.Contains(
            reveals, reveal => reveal is { SoundLevelID: not AnimActiveInfo.NoSound, AnimLevel.AnimActives.Length: > 0 });
    }

    static void Open(TestGame game, int level, PlayMode mode)
    {
        game.OpenLevel(level, mode);
        // Opening returns before the pieces are laid out, and neither finding nor hinting can
        // begin without them.
        game.RunUntil(() => game.Play.PieceController.PosPieceInList.Length > 0);
    }

    // The corners of the box are left out, as they are empty on anything round or turned.
    static bool IsInClearView(GoalSticker goal)
    {
        var box = goal.Renderer.Sprite!.Bounds;
        // Tests the centre and a point near the middle of each side. 0.45 of the full size is 90
        // percent of the way out: in a box 2 wide around 0, the points lie at -0.9 and 0.9.
        return new Vector2[] { new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(0, 1) }
            .Select(side => goal.Node.TransformPoint(box.Centre + 0.45f * side * box.Size))
            .All(point => TestGame.IsInReach(LevelCamera.Main.WorldToScreen(point.WithZ()).XY()));
    }

    /// <summary>
    /// A skeleton without a start animation does not move, and neither does one whose animation has
    /// no bones in it. A start animation that the data lacks makes this throw.
    /// </summary>
    static bool Moves(SkeletonRenderer skeleton) =>
        skeleton.StartAnimation is { } idle && skeleton.Data.FindAnimation(idle)!.Bones.Length > 0;

    /// <summary>
    /// The ID is an index into PieceInfoLevel. One entry must tie such an object to a slot, and an
    /// entry with the same ID, perhaps the same one, must have both an animation and a sound.
    /// </summary>
    static bool HoldsAndReacts(Level level, AnimLevel skeleton) => skeleton.AnimLevelInfos
        .Where(held => held.Slot != "" && level.PieceInfoLevel[held.ID].GoalSticker.IsGoalStickerInAnim)
        .Any(held => skeleton.AnimLevelInfos
            .Any(reaction => reaction.ID == held.ID && reaction is { AnimNames.Length: > 0, LevelSoundID.Length: > 0 }));

    /// <summary>The bundle of each level, and then its pictures.</summary>
    static IEnumerable<(string Name, string[] Files)> EveryLevelsFiles()
    {
        foreach (var level in LevelConfigUtilities.AllLevelList)
            yield return ($"Level {level.levelId}", In("content", level.fileId, level.fullImageId, level.previewImageId));
        // Event files are numbered from 1, unlike the levels that the game counts from 0.
        for (var n = 1; n <= SeasonalEvent.LevelCount; n++)
            yield return ($"Event {n}", In("resources/keyed", $"IndependenceDayEvent/Level_{n}.prefab", $"final_level_{n}"));

        // A level that lacks one of its names fails here, since Path.Combine throws on null.
        static string[] In(string folder, params string?[] names) =>
            [.. names.Select(name => Path.Combine(TestGame.ShippedFolder, folder, name!))];
    }
}
