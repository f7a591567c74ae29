namespace Bellwick.Game.Tests;

public class BadProfileTests
{
    static readonly string[] Keys =
    [
        "gold", "HINT_ITEM", "CURRENT_LEVEL", "play_mode_current", "Normal_total_level_unlocked", "NormalNew_level_unlocked",
        "LAST_DAY_LOGIN", "WATCH_ADS_RECEIVE_COIN_REMAIN", "CURRENT_INDEPENDENCE_DAY_EVENT_LEVEL", "LAST_STAR_RECEIVE",
        "CURRENT_STAR_REWARD", "STAR_REWARD_MILESTONE", "REMOVE_ADS_DATE_TIME", "NUMBER_OF_ADS_IN_DAY", "FIRST_TIME_INSTALL",
        "current_normal_config", "DefaultResourceList", "MASTER_KEY", "MUSIC_KEY", "Language", "last_time_show_force_update",
    ];

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("-2147483648")]
    [InlineData("2147483646")]
    [InlineData("2147483647")]
    [InlineData("1e300")]
    [InlineData("\"../prefs.json\"")]
    [InlineData("\"9999-12-31T23:59:59.9999999Z\"")]
    [InlineData("\"[null, 1\"")]
    [InlineData("null")]
    [InlineData("[{\"a\": \"\\ud800\"}]")]
    public void Whatever_is_stored_under_every_key_a_level_can_be_won_and_saved(string value)
    {
        using var game = new TestGame();
        File.WriteAllText(
            PathOf(game), $$"""{"new_user": 0, {{string.Join(", ", Keys.Select(key => $"\"{key}\": {value}"))}}}""");

        game.Launch();
        Assert.Equal(SceneName.HOME_SCENE, Scenes.ActiveName);
        while (!game.Home.graphicRaycaster.Enabled)
            game.CollectChest();
        game.Draw(0.1f).Dispose();
        Assert.InRange(game.Home.starChestReward.progressImage.FillAmount, 0, 1);
        game.TapTab(PlayMode.NormalNew);
        game.Tap(game.Card(0).PlayButton);
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
        game.FindAll();
        game.TakeBaseReward();

        using var next = game.Restart();
        Assert.True(GameData.GetLevelCompleted(0, PlayMode.NormalNew));
        Assert.True(GameData.Gold > 0 && GameData.HintItem >= 0 && GameData.CurrentIndependenceDayEventLevel >= 0);
    }

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void A_damaged_profile_gives_way_to_its_spare_copy(Damage.Kind kind)
    {
        using var game = TestGame.AtHome(_ => GameData.Gold = 70);

        using var next = game.Restart(next => File.WriteAllBytes(PathOf(next), Damage.Do(kind, File.ReadAllBytes(PathOf(next)))));

        Assert.Equal("70", next.Home.GoldText.Text);
    }

    [Fact]
    public void A_profile_too_large_to_read_is_set_aside_for_a_new_game()
    {
        using var game = TestGame.NewPlayer(game => File.WriteAllText(PathOf(game), """{"new_user": 0}""".PadRight(33 << 20)));

        Assert.Equal(SceneName.GAME_PLAY_SCENE, Scenes.ActiveName);
        Assert.True(File.Exists(PathOf(game) + ".damaged"));
    }

    static string PathOf(TestGame game) => Path.Combine(game.Platform.DataFolder, "prefs.json");
}
