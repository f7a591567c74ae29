/*
 * Checks how remote configuration reaches the game at launch, and that the game starts on defaults
 * when it does not. Values, a file, a server or a ScriptedRemoteConfig are arranged before the
 * launch; the tests then read the outcome through GetStringConfig and its typed siblings, the
 * RemoteConfigHandler snapshot and the log. Value is the common probe: it yields remote once the
 * fetched values are active and default until then.
 */
using static Bellwick.Game.RemoteConfigController;

namespace Bellwick.Game.Tests;

public class RemoteConfigTests
{
    static string Value => GetStringConfig("key", "default");

    [Fact]
    public void Texts_convert_alike_on_every_device_or_yield_the_default()
    {
        // Each text serves as its own key, so a slice of the list names both what is read and what
        // is stored.
        string[] texts = ["YES", "Off", "", "maybe", "0,5", " 1e2 ", "NaN", "-7", "2147483648", "{}", "{\"isOn\": 3}"];
        using var game = TestGame.AtHome(game => game.SetRemote([.. texts.Select(text => (text, text))]));

        // YES is true, Off and the empty text are false, and maybe is not understood and gives the
        // default.
        Assert.Equal([true, false, false, true], texts[..4].Select(key => GetBoolConfig(key, true)));
        Assert.Equal([true, false, false, false], texts[..4].Select(key => GetBoolConfig(key, false)));
        // The comma is taken as a thousands separator, so 0,5 reads as 5. NaN is refused and gives
        // the default.
        Assert.Equal([9, 5, 100, 9], texts[3..7].Select(key => GetFloatConfig(key, 9)));
        // 2147483648 is one more than an int can hold and gives the default.
        Assert.Equal([9, -7, 9], texts[6..9].Select(key => GetIntConfig(key, 9)));
        Assert.Equal(["{}"], texts.Where(key => GetJsonConfig<ForceUpdateConfig>(key, out _)));
        Assert.Equal(1, game.TimesLogged("GetJsonConfig ForceUpdateConfig , key maybe, exception: "));
    }

    [Fact]
    public void The_default_file_is_written_once_and_a_launch_uses_only_what_it_fetched_itself()
    {
        using var game = TestGame.AtHome();
        var end = Time.Now.Date.AddDays(30);
        game.SetRemote(("key", "remote"));
        game.Platform.Clock.Advance(TimeSpan.FromDays(2));

        using var second = game.Restart();
        // Two days have passed, so a file written again at this launch would give an end two days
        // later than the one noted above.
        Assert.Equal(("remote", end), (Value, second.Root.IndependenceDayEventEndTime));

        using var third = second.Restart(third => third.Platform.IsOnline = false);
        // The network returns too late: this launch has given up, and the values fetched by the
        // one before are not used in their place.
        third.Platform.IsOnline = true;
        third.Run(5);
        Assert.Equal(("default", false), (Value, AnalyticsController.firebaseInitialized));
        Assert.Equal(1, third.TimesLogged("Check Firebase dependencies: "));
    }

    [Fact]
    public void A_network_that_comes_up_within_the_limit_makes_a_normal_launch()
    {
        using var game = new TestGame();
        game.SetRemote(("key", "remote"), (FirebaseConfig.INDEPENDENCE_DAY_EVENT_END_TIME, "2026-13-01"));
        game.Platform.IsOnline = false;
        game.Start();
        // 3.1 seconds offline stay below the limit of five, so the launch is still waiting and can
        // fetch.
        game.Run(3.1);
        game.Platform.IsOnline = true;
        game.Run(3);

        // Month 13 cannot be read as a date, and the end falls back to the last second of 11 July.
        // A missing key gives the start of that day instead.
        Assert.Equal(("remote", new DateTime(2025, 7, 11, 23, 59, 59)), (Value, game.Root.IndependenceDayEventEndTime));
        Assert.Equal(0, game.TimesLogged("Check Firebase dependencies: "));
    }

    [Fact]
    public void Offline_start_up_gives_up_at_five_seconds_and_lets_the_first_scene_come_in()
    {
        using var game = new TestGame();
        game.Platform.IsOnline = false;
        game.Start();
        game.Run(4.9);
        Assert.Equal((false, 0), (RemoteConfigHandler.Instance!.IsActive, game.TimesLogged("Check Firebase dependencies: ")));

        // 4.9 + 0.2 = 5.1 seconds, just past the limit, where the handler becomes active and the
        // failure is logged once.
        game.Run(0.2);
        Assert.Equal((true, 1), (RemoteConfigHandler.Instance.IsActive, game.TimesLogged("Check Firebase dependencies: ")));
        game.Platform.IsOnline = true;
        game.RunUntil(() => Scenes.ActiveName == SceneName.GAME_PLAY_SCENE, limitSeconds: 3);
        game.Run(3);
        Assert.False(AnalyticsController.firebaseInitialized);
    }

    [Fact]
    public void The_pack_snapshot_reads_a_missing_key_as_empty_once_a_launch_and_an_empty_id_changes_no_pack()
    {
        var service = new ScriptedRemoteConfig { Values = { [FirebaseConfig.LEVEL_CLEAN_CONFIG] = "new clean" } };
        using var game = TestGame.AtHome(_ => Statics.Set<IRemoteConfigService>(service));
        var snapshot = RemoteConfigHandler.Instance!;
        // The story key is missing from the service and is held as empty. The trend key is not
        // held in the snapshot, so the caller's own default comes back.
        Assert.Equal(
            ["", "new clean", "stored"],
            new[] { FirebaseConfig.LEVEL_STORY_CONFIG, FirebaseConfig.LEVEL_CLEAN_CONFIG, FirebaseConfig.LEVEL_TREND_CONFIG }
                .Select(key => snapshot.GetStringConfig(key, "stored")));
        Assert.Equal(LevelConfigUtilities.DefaultStoryConfig, UseProfile.CurrentStoryConfig);
        Assert.Equal(LevelConfigUtilities.DefaultCleanConfig, UseProfile.CurrentCleanConfig);

        service.Values[FirebaseConfig.LEVEL_STORY_CONFIG] = "later";
        // A second fetch in the same launch must leave the held values alone, so the story stays
        // empty and the refusals are logged.
        snapshot.FetchComplete().Forget();
        game.Step(2);
        Assert.Equal("", snapshot.GetStringConfig(FirebaseConfig.LEVEL_STORY_CONFIG, "stored"));
        Assert.Equal(5, game.TimesLogged("The snapshot already holds"));
    }

    [Fact]
    public void Without_its_key_the_events_end_is_the_first_minute_of_the_eleventh_of_july_2025()
    {
        using var game = TestGame.AtHome(game =>
            File.WriteAllText(Path.Combine(game.Platform.DataFolder, LocalRemoteConfig.FileName), """{"key": "remote"}"""));

        Assert.Equal(("remote", new DateTime(2025, 7, 11)), (Value, game.Root.IndependenceDayEventEndTime));
    }

    [Theory]
    [InlineData("unavailable", "Check Firebase dependencies: Could not resolve all Firebase dependencies: UnavailableUpdating")]
    [InlineData("throwing", "Check Firebase dependencies: Broken")]
    [InlineData("silent", "Check Firebase dependencies: ")]
    [InlineData("throttled", "Fetch throttled until ")]
    public void A_failing_service_is_logged_and_the_game_starts_on_defaults(string failure, string line)
    {
        // The silent check never completes, so the launch can go on only by giving up the wait. In
        // the throttled case the fetch task itself succeeds and Info alone tells of the failure.
        ScriptedRemoteConfig service = failure switch
        {
            "unavailable" => new() { Dependencies = Task.FromResult(DependencyStatus.UnavailableUpdating) },
            "throwing" => new() { Dependencies = Task.FromException<DependencyStatus>(new IOException("Broken")) },
            "silent" => new() { Dependencies = new TaskCompletionSource<DependencyStatus>().Task },
            _ => new() { Info = new(FetchStatus.Failure, FetchFailureReason.Throttled) },
        };
        using var game = TestGame.AtHome(_ => Statics.Set<IRemoteConfigService>(service));

        Assert.Equal(("default", 1), (Value, game.TimesLogged(line)));
    }

    [Fact]
    public void A_fetch_that_outlasts_the_limit_still_activates_and_a_token_is_never_logged()
    {
        var fetch = new TaskCompletionSource();
        var service = new ScriptedRemoteConfig { Fetch = fetch.Task };
        using var game = TestGame.AtHome(_ => Statics.Set<IRemoteConfigService>(service));
        // The launch has reached the home screen while the fetch is still pending; its completion
        // then activates the values late.
        Assert.Equal("default", Value);

        fetch.SetResult();
        service.Send(token: "secret");
        game.Step(5);

        Assert.Equal(("remote", true), (Value, GameServices.Instance.SendToken));
        Assert.Equal((0, 1), (game.TimesLogged("secret"), game.TimesLogged("Received a new message")));
    }

    [Theory]
    [InlineData("drip", "remote")]
    [InlineData("missing", "default")]
    [InlineData("broken", "default")]
    [InlineData("cut", "default")]
    [InlineData("stall", "default")]
    public void A_real_server_gives_its_values_or_a_failed_fetch(string name, string value)
    {
        var body = """{"key": "remote"}"""u8.ToArray();
        using var server = BadServer.Of(body);
        using var game =
            TestGame.AtHome(game => server.Connect(game.Platform), new() { RemoteConfig = $"{server.Url}/{name}" });

        Assert.Equal((value, value == "default" ? 1 : 0), (Value, game.TimesLogged("Fetch encountered an error.")));
        Assert.Equal(LevelConfigUtilities.DefaultNormalConfig, UseProfile.CurrentNormalConfig);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"key": "rem""")]
    [InlineData("""{"key": "\ud800"}""")]
    [InlineData("""{"\ud800": "remote"}""")]
    [InlineData("nested")]
    [InlineData("huge")]
    public void A_malformed_file_is_a_failed_fetch_and_is_left_for_its_author_to_mend(string text)
    {
        var file = text switch
        {
            "nested" => Damage.Nested,
            "huge" => [.. """{"key": "remote"}"""u8, .. Enumerable.Repeat((byte)' ', 2 << 20)],
            _ => System.Text.Encoding.UTF8.GetBytes(text),
        };
        using var game = TestGame.AtHome(game => File.WriteAllBytes(PathOf(game), file));

        Assert.Equal(("default", 1), (Value, game.TimesLogged("Fetch failed for unknown reason")));
        Assert.NotEmpty(game.Cards);
        // The bytes must be unchanged: writing defaults over the file would destroy what its
        // author needs to mend.
        Assert.Equal(file, File.ReadAllBytes(PathOf(game)));

        static string PathOf(TestGame game) => Path.Combine(game.Platform.DataFolder, LocalRemoteConfig.FileName);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("-3e38")]
    [InlineData("3e38")]
    [InlineData("0001-01-01")]
    [InlineData("9999-12-31")]
    [InlineData("../prefs.json")]
    public void Whatever_every_remote_key_says_a_level_can_be_won(string value)
    {
        // Reading the constants by reflection brings a newly added key into the test unasked. It
        // requires the public fields of FirebaseConfig to be string constants, since
        // GetRawConstantValue or the cast fails on others.
        var keys = typeof(FirebaseConfig).GetFields().Select(key => (string)key.GetRawConstantValue()!)
            .Append(ForceUpdateController.FORCE_UPDATE_CONFIG);
        using var game = TestGame.InLevel(0, arrange: game =>
        {
            game.SetRemote([.. keys.Select(key => (key, value))]);
            game.FillAds(SampleFormat.Banner);
        });

        game.FindAll();
        game.Tap(game.TakeBaseReward().HomeButton);
        game.FollowLoadTo(SceneName.HOME_SCENE);

        Assert.Equal(LevelStatus.Complete, game.Card(0).LevelStatus);
    }
}
