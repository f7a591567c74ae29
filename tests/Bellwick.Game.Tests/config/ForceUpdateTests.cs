/*
 * Follows the update rule from the remote configuration to the box on the home screen, along with
 * the lookup of the country that the rule can depend on. AtHome installs a lookup reply and a rule
 * before the home screen opens; the tests then tap through the result, and Box searches the scene
 * anew at each use. Rule builds the JSON, with defaults that apply to all countries and ask for no
 * update. The country test instead runs ForceUpdateController alone against a BadServer.
 */
namespace Bellwick.Game.Tests;

public class ForceUpdateTests
{
    const int Newer = Config.versionCode + 1;
    const string Lookup = "https://where.test/";

    static ForceUpdateBox? Box => Scenes.Find<ForceUpdateBox>();

    /// <summary>
    /// A target above the running version makes the box mandatory, even when the minimum is above
    /// it too; a minimum above it alone gives the reminder. An equal version is enough, and country
    /// codes match by case.
    /// </summary>
    [Theory]
    [InlineData(true, "ALL", Newer, 0, "mandatory")]
    [InlineData(true, "NZ", Newer, Newer, "mandatory")]
    [InlineData(true, "NZ", Config.versionCode, Newer, "reminder")]
    [InlineData(true, "NZ", 0, Config.versionCode, null)]
    [InlineData(true, "nz", Newer, Newer, null)]
    [InlineData(false, "ALL", Newer, Newer, null)]
    public void The_rule_picks_the_form_of_the_box_when_the_home_screen_opens(
        bool isOn, string country, int target, int minimum, string? form)
    {
        using var game = AtHome(Rule(target, minimum, country, isOn));
        Assert.Equal(form, Box is null ? null : Box.noThanksBtn.Node.Active ? "reminder" : "mandatory");
    }

    [Fact]
    public void The_mandatory_box_leads_to_the_store_and_nowhere_else()
    {
        using var game = AtHome(Rule(target: Newer));

        game.Tap(Box!.forceUpdateBtn);
        game.Tap(Key.Back);
        game.Tap(game.Card(0).PlayButton.RectNode);

        // Repeated openings are allowed, hence Distinct, but the address must be the same one.
        Assert.Equal(["market://details?id=com.velmor.bellwick"], game.Platform.OpenedUrls.Distinct());
        Assert.Equal(
            ("You need to update the lastest version to play.", false), (Box?.forceUpdateTxt.Text, game.Root.SceneIsLoading));
    }

    [Fact]
    public void The_events_introduction_is_no_way_round_the_mandatory_box()
    {
        using var game = AtHome(Rule(target: Newer), _ =>
        {
            // Enough completed levels bring up the event popup, whose play button is a second way
            // into a level.
            for (var level = 0; level < SeasonalEvent.EntryLevels; level++)
                GameData.SetLevelCompleted(level, PlayMode.NormalNew, true);
        });

        game.Tap(game.WaitFor<IndependenceDayEventPopup>().playButton.RectNode);
        game.Run(1);

        Assert.False(game.Root.SceneIsLoading);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("rubbish")]
    [InlineData("4611686018427387903")]
    public void The_reminder_comes_at_once_without_a_readable_stamp_and_then_once_an_hour_across_restarts(string? stamp)
    {
        using var game = AtHome(Rule(minimum: Newer), game =>
        {
            game.Platform.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), null, null);
            if (stamp is not null)
                Prefs.SetString(ForceUpdateController.LAST_TIME_SHOW_FORCE_UPDATE, stamp);
        });
        game.Tap(Box!.noThanksBtn);
        Assert.Null(Box);

        // The player has flown home, which must not count as ten hours.
        using var next = game.Restart(Locate);
        Assert.Null(Box);

        // The rule's delay of 3600 seconds has now passed on the clock, and the home screen checks
        // again when it is loaded.
        next.Platform.Clock.Advance(TimeSpan.FromHours(1));
        next.ReloadHome();
        Assert.NotNull(Box);
    }

    [Fact]
    public void Without_an_address_the_country_is_the_systems_and_no_request_is_made()
    {
        using var game =
            TestGame.AtHome(game => game.SetRemote((ForceUpdateController.FORCE_UPDATE_CONFIG, Rule(target: Newer))));
        Assert.NotNull(Box);
        Assert.Empty(game.Platform.Web.Requests);
    }

    [Theory]
    [InlineData("drip", """{"ip": "192.0.2.1", "country": "NZ"}""", "NZ")]
    [InlineData("drip", """{"country": 64}""", "")]
    [InlineData("drip", "<html>", "")]
    [InlineData("missing", "", "")]
    [InlineData("broken", "", "")]
    [InlineData("cut", """{"country": "NZ"}""", "")]
    [InlineData("stall", """{"country": "NZ"}""", "")]
    public void The_country_comes_from_a_real_server_or_the_failure_is_logged(string name, string body, string country)
    {
        using var server = BadServer.Of(System.Text.Encoding.UTF8.GetBytes(body));
        using var game = new HeadlessGame();
        server.Connect(game.Platform);
        Statics.Set<IGeolocation>(new WebGeolocation($"{server.Url}/{name}"));

        Scenes.AddPersistent("Updates", new ForceUpdateController());
        // Long enough for the stalled request to be given up within the run.
        game.Run(11);

        // A failure leaves the country empty and logs one warning. A cut reply counts as a failure
        // although the full body names a country.
        Assert.Equal(
            (country, country == "" ? 1 : 0), (ForceUpdateController.country, game.Platform.Messages(LogLevel.Warning).Count));
    }

    static string Rule(int target = 0, int minimum = 0, string country = "ALL", bool isOn = true) => DebugTool.ToJson(
        new ForceUpdateConfig
        {
            isOn = isOn,
            target_version_and = target,
            min_version_and = minimum,
            time_delay_show = 3600,
            countrys = [country],
        });

    static void Locate(TestGame game) => game.Platform.Web.Serve(Lookup, WebReply.Ok("""{"country": "NZ"}"""));

    /// <summary>
    /// The arrange step runs last, so a test can replace the reply or the rule set here.
    /// </summary>
    static TestGame AtHome(string rule, Action<TestGame>? arrange = null) => TestGame.AtHome(
        game =>
        {
            Locate(game);
            game.SetRemote((ForceUpdateController.FORCE_UPDATE_CONFIG, rule));
            arrange?.Invoke(game);
        },
        new Settings { GeolocationUrl = Lookup });
}
