/*
 * Covers the way from opening a level to its start: the files fetched, the answers that can't be
 * used, and a level that arrives too late. Meadow's serve argument alters the reply for the level
 * file only, so pictures keep arriving normally. The last test plays shipped levels instead,
 * without Meadow's served ones.
 */
namespace Bellwick.Game.Tests;

public class LevelLoadingTests
{
    [Fact]
    public void A_level_gets_the_apps_shaders_and_fetches_its_own_files_and_the_next_levels()
    {
        using var game = Meadow.Open(level: 0);
        game.Run(1);

        Assert.Same(Shader.Grey, game.Play.CurrentLevel!.renderBackgroundBigSize!.Material!.Shader);
        // Opening level 0 fetches its own pictures and also everything of level 1, but goes no
        // further, so level 2 is absent.
        string[] pictures = ["0-full", "0-preview", "1-full", "1-preview"];
        Assert.All(pictures.Append("1-file"), id => Assert.True(StaticController.Instance.IsResourceExist(id), id));
        Assert.False(StaticController.Instance.IsResourceExist("2-full"));
    }

    [Theory]
    [InlineData(3, PlayMode.NormalNew, 200)]
    [InlineData(-1, PlayMode.NormalNew, 200)]
    [InlineData(1, PlayMode.NormalNew, 200)]
    [InlineData(1, PlayMode.NormalNew, 404)]
    [InlineData(7, PlayMode.IndependenceDayEvent, 200)]
    public void A_level_that_cannot_be_loaded_says_so_and_leaves_a_harmless_display_and_a_way_home(
        int level, PlayMode mode, int status)
    {
        // Only the first 200 bytes of the bundle are sent, so even an answer of status 200 can't
        // be read as a level.
        using var game = Meadow.AtHome(arrange: _ => GameData.Gold = 70, serve: reply => new(status, reply.Body[..200]));
        var hints = GameData.HintItem;
        game.OpenLevel(level, mode);
        game.RunUntil(() => game.FloatingTexts.Contains("Load level fail!"), limitSeconds: 1);

        // Each of these would cost a heart, a hint or coins in a running level; here the values
        // must stay as they were.
        game.Tap(Screen.Centre);
        game.Drag(Screen.Centre, by: new(200, 200));
        game.Tap(game.Display.HideButton);
        game.Tap(game.Display.AddHeartButton);
        Assert.Equal(
            (null, 5, hints, "70"), (game.Play.CurrentLevel, game.Hearts, GameData.HintItem, game.Display.GoldText.Text));

        game.QuitLevel();
    }

    [Fact]
    public void A_level_that_arrives_after_its_scene_was_left_is_not_started()
    {
        // Sending a fifth of the file per second makes the download last five seconds, long enough
        // to leave the scene first.
        using var game = Meadow.AtHome(serve: reply => reply with { BytesPerSecond = reply.Body.Length / 5.0 });
        game.OpenLevel(1);
        game.Root.LoadScene(SceneName.HOME_SCENE);
        game.WaitForScene(SceneName.HOME_SCENE);
        Assert.False(StaticController.Instance.IsResourceExist("1-file"));

        // Six seconds outlast the download: the file is still stored, but no level is built or
        // logged as started.
        game.Run(6);
        Assert.True(StaticController.Instance.IsResourceExist("1-file"));
        Assert.Empty(Scenes.FindAll<Level>());
        Assert.False(GameData.GetLogLevelStart(1, PlayMode.NormalNew));
    }

    [Theory]
    [InlineData(PlayMode.NODE, 1, 0)]
    [InlineData(PlayMode.IndependenceDayEvent, 0, 1)]
    public void Modes_without_a_list_play_shipped_levels_and_only_the_event_earns_no_star(
        PlayMode mode, int stars, int eventLevel)
    {
        using var game = TestGame.InLevel(0, mode);
        game.FindAll();
        Assert.Equal((stars, eventLevel), (UseProfile.LastStarReceive, GameData.CurrentIndependenceDayEventLevel));
    }
}
