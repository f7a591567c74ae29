/*
 * Spoils the stored profile, prefs.json, in many ways and checks that the game still starts, plays
 * and saves. One test keeps valid JSON but puts unsuitable values under the keys; the others
 * damage, replace or remove the file itself. Recovery rests on two neighbours of the profile: the
 * spare copy ending in .bak, and .damaged, where an unusable profile is set aside. AssertRecovered
 * runs the chain of launches that the recovery tests share, with the damage done between two of
 * them.
 */
namespace Bellwick.Game.Tests;

public class BadProfileTests
{
    /// <summary>
    /// All of these get the same value at once, so numbers, texts and lists land on keys where
    /// something else is expected. "new_user" is missing on purpose: it is written separately.
    /// </summary>
    static readonly string[] Keys =
    [
        "gold", "HINT_ITEM", "CURRENT_LEVEL", "play_mode_current", "Normal_total_level_unlocked", "NormalNew_level_unlocked",
        "LAST_DAY_LOGIN", "WATCH_ADS_RECEIVE_COIN_REMAIN", "CURRENT_INDEPENDENCE_DAY_EVENT_LEVEL", "LAST_STAR_RECEIVE",
        "CURRENT_STAR_REWARD", "STAR_REWARD_MILESTONE", "REMOVE_ADS_DATE_TIME", "NUMBER_OF_ADS_IN_DAY", "FIRST_TIME_INSTALL",
        "current_normal_config", "DefaultResourceList", "MASTER_KEY", "MUSIC_KEY", "Language", "last_time_show_force_update",
    ];

    /// <summary>
    /// Values are pasted into the file as raw JSON, so texts bring their own quotes. 2147483646 can
    /// be raised by one before an int overflows and 2147483647 not at all, 1e300 fits no integer
    /// type, and the last row holds half a surrogate pair, which is no valid text.
    /// </summary>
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
        // "new_user" keeps a good 0, so that the game opens on the home screen and not in a first
        // game.
        File.WriteAllText(
            PathOf(game), $$"""{"new_user": 0, {{string.Join(", ", Keys.Select(key => $"\"{key}\": {value}"))}}}""");

        game.Launch();
        Assert.Equal(SceneName.HOME_SCENE, Scenes.ActiveName);
        // Some values make a star chest open over the home screen. Its raycaster stays off
        // meanwhile, so chests are collected until taps get through again.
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
        // Checked after a restart, so the win has to have reached the disk in spite of the odd
        // values around it.
        Assert.True(GameData.GetLevelCompleted(0, PlayMode.NormalNew));
        Assert.True(GameData.Gold > 0 && GameData.HintItem >= 0 && GameData.CurrentIndependenceDayEventLevel >= 0);
    }

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void A_damaged_profile_gives_way_to_its_last_good_copy(Damage.Kind kind) =>
        AssertRecovered(next => File.WriteAllBytes(PathOf(next), Damage.Do(kind, File.ReadAllBytes(PathOf(next)))));

    /// <summary>
    /// All of these are valid JSON, so a parser alone would accept them. The second row even has
    /// real keys, yet its 5 gold must not win over the 70 in the copy.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"gold": 5, "HINT_ITEM": 2}""")]
    [InlineData("[{}]")]
    [InlineData("null")]
    [InlineData("\"prefs\"")]
    public void A_profile_that_parses_but_is_no_profile_gives_way_to_its_last_good_copy(string json) =>
        AssertRecovered(next => File.WriteAllText(PathOf(next), json));

    /// <summary>
    /// With the file gone there is nothing to set aside, so no .damaged file may appear.
    /// </summary>
    [Fact]
    public void A_missing_profile_gives_way_to_its_last_good_copy() =>
        AssertRecovered(next => File.Delete(PathOf(next)), isSetAside: false);

    [Fact]
    public void A_profile_that_is_a_folder_is_set_aside_and_the_progress_is_saved() => AssertRecovered(next =>
    {
        File.Delete(PathOf(next));
        // The subfolder makes the folder non-empty, so a plain delete that is not recursive would
        // fail on it.
        Directory.CreateDirectory(Path.Combine(PathOf(next), "inside"));
    });

    [Fact]
    public void A_new_player_who_loses_the_first_profile_starts_again_without_a_fault()
    {
        using var game = TestGame.AtHome(_ => GameData.Gold = 70);

        // There has been a single launch so far, too few for a spare with progress in it, so the
        // game begins anew instead of restoring the 70 gold.
        using var next = game.Restart(next => File.WriteAllText(PathOf(next), "{}"));

        Assert.Equal(SceneName.GAME_PLAY_SCENE, Scenes.ActiveName);
        Assert.True(File.Exists(PathOf(next) + ".damaged"));
    }

    // The spare is what the launch before this one loaded: the launch that finds the damage must use it, and keep it as it is.
    static void AssertRecovered(Action<TestGame> damage, bool isSetAside = true)
    {
        // The second launch loads the 70 gold and so leaves it in the spare. The third meets the
        // damage and must show 70 again, and the fourth must show the 5 set after the recovery,
        // which proves that saving works again.
        using var first = TestGame.AtHome(_ => GameData.Gold = 70);
        using var second = first.Restart();
        var spare = File.ReadAllBytes(SparePathOf(second));

        using var third = second.Restart(damage);
        Assert.Equal(SceneName.HOME_SCENE, Scenes.ActiveName);
        Assert.Equal("70", third.Home.GoldText.Text);
        Assert.Equal(isSetAside, Path.Exists(PathOf(third) + ".damaged"));
        GameData.Gold = 5;

        // The spare is compared before the fourth launch starts, since a launch that loads a good
        // profile may replace it.
        using var fourth = third.Restart(next => Assert.Equal(spare, File.ReadAllBytes(SparePathOf(next))));
        Assert.Equal("5", fourth.Home.GoldText.Text);
        Assert.DoesNotContain(fourth.Platform.Messages(LogLevel.Error), message => message.Contains("prefs.json"));
    }

    [Fact]
    public void A_profile_too_large_to_read_is_set_aside_for_a_new_game()
    {
        // The JSON itself is good and is followed by spaces up to 33 x 1,048,576 characters, so
        // size alone is the reason for refusing it.
        using var game = TestGame.NewPlayer(game => File.WriteAllText(PathOf(game), """{"new_user": 0}""".PadRight(33 << 20)));

        Assert.Equal(SceneName.GAME_PLAY_SCENE, Scenes.ActiveName);
        Assert.True(File.Exists(PathOf(game) + ".damaged"));
    }

    static string PathOf(TestGame game) => Path.Combine(game.Platform.DataFolder, "prefs.json");

    static string SparePathOf(TestGame game) => PathOf(game) + ".bak";
}
