/*
 * Checks the analytics log that the game writes, by event name and exact parameter text. A test
 * plays through a situation or calls AnalyticsController directly, then reads the lines back with
 * game.Analytics(). Order counts as much as content, since the lists are compared as wholes. The
 * ads come from a sample network whose fills are arranged beforehand, which keeps units and
 * revenues fixed.
 */
using static Bellwick.Services.SampleFormat;

namespace Bellwick.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_played_level_writes_exactly_its_events()
    {
        using var game = TestGame.InLevel(level: 0, arrange: game => game.FillAds(Rewarded, Interstitial));
        // Five misses lose the level, which brings up the offer to revive for an ad.
        game.Miss(5);
        game.Tap(game.WaitFor<RevivePopup>().ContinueButton);
        game.Step(3);
        // Tapped while the ad is still showing, so the click is logged between its revenue and its
        // completion.
        game.Tap(game.FullScreenAd!.Creative);
        game.WatchAd();
        game.Root.AdmobAds.ShowInterstitialClick(true, "replay", null);
        game.WatchAd();
        game.FindAll();
        // Taken from the same start time as the game uses and before quitting, as the second
        // level_end must report these whole seconds.
        var playTime = (int)(Time.UtcNow - GameData.StartLevelDateTime).TotalSeconds;
        game.Quit();

        // The level is text here but a number in the interstitial's parameters below. Both count
        // from 0, whereas level_start and level_end count from 1.
        const string Watched = """{"actionWatch":"revive_ads","has_ads":"True","has_internet":"True","level":"0"}""";
        const string Shown = """{"actionWatch":"replay","has_ads":"True","has_internet":"True","level":0}""";
        const string Placement = """{"placement":"revive_ads"}""";
        (string, string)[] expected =
        [
            ("level_start", """{"level":"1","level_mode":"NORMAL_NEW"}"""),
            ("level_end", """{"level":"1","level_mode":"NORMAL_NEW","play_time":"0","success":"False"}"""),
            ("ads_reward_offer", Placement),
            ("ads_reward_show", Watched),
            ("revive_ads", Watched),
            .. Revenue("0000000000000002", "Rewarded", "0.012"),
            ("ads_reward_click", Placement),
            ("ads_reward_complete", Placement),
            ("show_inter", Shown),
            ("replay", Shown),
            .. Revenue("0000000000000001", "Interstitial", "0.007"),
            ("level_end", $$"""{"level":"1","level_mode":"NORMAL_NEW","play_time":"{{playTime}}","success":"True"}"""),
            ("user_property", """{"retent_type":"0"}"""),
            ("user_property", """{"days_played":"1"}"""),
        ];
        Assert.Equal(expected, game.Analytics());
        // The mediation key must not turn up in anything the platform has logged.
        Assert.DoesNotContain(game.Platform.Logged, entry => entry.Message.Contains(new AdSettings().MediationKey));

        // One paid impression gives three events: the same report under two names, then the
        // attribution. The value is passed as text so that its digits are compared as written, and
        // the line breaks that fold the JSON here are removed.
        static (string, string)[] Revenue(string unit, string format, string value)
        {
            var report = $$"""
                {"ad_source":"Sample network","ad_unit_name":"{{unit}}","ad_format":"{{format}}",
                "value":{{value}},"currency":"USD"}
                """.ReplaceLineEndings("");
            var attribution = $$"""
                {"monetization_network":"Max","mediation_network":3,"revenue":{{value}},"currency":"USD",
                "ad_unit":"{{unit}}","ad_type":"{{format}}","placement":"Sample network"}
                """.ReplaceLineEndings("");
            return [("ad_revenue_sdk", report), ("ad_impression", report), ("attribution_ad_revenue", attribution)];
        }
    }

    [Fact]
    public void Before_analytics_is_ready_only_deferred_events_and_attribution_get_through()
    {
        using var game = new TestGame();
        game.Start();
        game.Step();
        // Logged before initialisation, this event is dropped, while the one passed to
        // LogEventFirebase waits and is written later.
        AnalyticsController.LogRequestVideoReward("get_hint");
        // Of the revenue events, just the attribution is written this early. The null format must
        // come through as a JSON null.
        AnalyticsController.LogAdsRevenue("network", "unit", null, 1.5, "EUR", MediationType.Admob, isSubRevenue: true);
        AnalyticsController.LogEventFirebase("deferred");

        game.RunUntil(() => AnalyticsController.firebaseInitialized);

        Assert.Equal(["attribution_ad_revenue", "deferred"], game.Analytics().Select(line => line.Name));
        Assert.Contains("\"ad_type\":null", game.Analytics()[0].Params);
    }

    [Fact]
    public void The_second_networks_app_open_revenue_is_a_sub_revenue_in_single_precision()
    {
        using var game = TestGame.AtHome(game => game.FillAds(AppOpen));

        // 0.007 held as a float and widened to a double prints as 0.007000000216066837, so these
        // digits show that the value passed through single precision.
        Assert.Equal(
            """
            {"ad_source":"admob","ad_unit_name":"app_open","ad_format":"app_open",
            "value":0.007000000216066837,"currency":"USD"}
            """.ReplaceLineEndings(""),
            game.Analytics().Single(line => line.Name == "sub_rev_fix").Params);
    }

    [Fact]
    public void A_file_that_cannot_be_written_never_reaches_the_game()
    {
        // A folder under the log's own name makes opening the file fail from the start.
        using var game = TestGame.InLevel(level: 0, arrange: game =>
            Directory.CreateDirectory(Path.Combine(game.Platform.DataFolder, LocalAnalytics.FileName)));

        Assert.True(game.Quit());
        // The level's start was still recorded, so the failed write did not cut short the code
        // around it.
        Assert.True(GameData.GetLogLevelStart(0, PlayMode.NormalNew));
    }
}
