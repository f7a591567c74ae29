/*
 * Tests the interstitial and rewarded ads that a caller asks for: which ones show, which callbacks
 * run and how often, and whether the game is left running. A test sets up the ad server before
 * launch through Arrange or FillAds, makes its request through Ads, and lets WatchAll close what
 * turns up. Callbacks are recorded in lists or counters, so a call that is missing, repeated or
 * out of order fails the comparison.
 */
using static Bellwick.Services.SampleFormat;

namespace Bellwick.Game.Tests;

public partial class FullScreenAdTests
{
    public enum Network { Sound, NoFill, FailsToDisplay, Late, FromWorker }

    /// <summary>
    /// Pairs the five behaviours with both values of a flag, which makes ten cases. One theory
    /// takes the flag as withShort, the other as closesEarly.
    /// </summary>
    public static IEnumerable<object[]> EveryNetwork =>
        from network in Enum.GetValues<Network>()
        from option in new[] { false, true }
        select new object[] { network, option };

    /// <summary>
    /// Looked up on each use, so a test gets the ads of the game now running; it needs a game that
    /// has started.
    /// </summary>
    static AdmobAds Ads => GameController.Instance.AdmobAds;

    [Theory]
    [MemberData(nameof(EveryNetwork))]
    public void An_interstitial_closes_exactly_once_and_leaves_the_game_running(Network network, bool withShort)
    {
        using var game = TestGame.AtHome(game =>
        {
            Arrange(game, network, Interstitial, ShortInterstitial);
            game.SetRemote(("enable_short_inter", $"{withShort}"));
        });
        // Outlasts the cool-down, which the button test below places between 14.9 and 15.1
        // seconds, so a missing ad can only be due to the network.
        game.Run(16);
        var closes = 0;

        Ads.ShowInterstitialClick(false, "replay", () => closes++);
        // The check runs once for each ad. With the short interstitial on, it therefore also
        // proves that the close callback waits for the second ad.
        var shown = WatchAll(game, whileShowing: () => Assert.Equal((0, 0f, true), (closes, Time.Scale, Ads.blackImage.Active)));

        // Even when this list is empty, the caller must still get its one close callback, or it
        // would wait for ever.
        SampleFormat[] expected = network is Network.NoFill or Network.FailsToDisplay ? []
            : withShort ? [Interstitial, ShortInterstitial]
            : [Interstitial];
        Assert.Equal(expected, shown);
        Assert.Equal((1, 1f, false, false), (closes, Time.Scale, Ads.blackImage.Active, Ads.isShowingAds));
    }

    [Theory]
    [MemberData(nameof(EveryNetwork))]
    public void A_reward_is_paid_once_and_only_when_earned(Network network, bool closesEarly)
    {
        using var game = TestGame.AtHome(game => Arrange(game, network, Rewarded));
        game.Run(5);
        List<string> calls = [];

        Ads.ShowVideoReward(() => calls.Add("reward"), () => calls.Add("none"), () => calls.Add("close"), "get_hint", "3");
        // Zero seconds closes the ad as soon as its button is there; three seconds are enough to
        // earn the reward.
        WatchAll(game, whileShowing: () => game.Run(closesEarly ? 0 : 3));

        // With no ad to show, only the second callback runs. An ad that fails to display still
        // counts as closed, and an earned reward is paid before the close is reported.
        string[] expected = network == Network.NoFill ? ["none"]
            : network == Network.FailsToDisplay || closesEarly ? ["close"]
            : ["reward", "close"];
        Assert.Equal(expected, calls);
        Assert.Equal((1f, false), (Time.Scale, Ads.isShowingAds));
    }

    [Theory]
    [InlineData(false, false, "reward close")]
    [InlineData(true, false, "close")]
    [InlineData(false, true, "none")]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad(bool failsToDisplay, bool isAdFree, string expected)
    {
        var network = failsToDisplay ? Network.FailsToDisplay : Network.Sound;
        using var game = TestGame.AtHome(game => Arrange(game, network, Interstitial));
        if (isAdFree)
            UseProfile.RemoveAdsDateTime = Time.UtcNow.AddSeconds(5);
        List<string> calls = [];

        Ads.ShowVideoReward(() => calls.Add("reward"), () => calls.Add("none"), () => calls.Add("close"), "get_hint", "3");
        WatchAll(game);
        // Twenty seconds outlast both the ad-free window and the cool-down, so a second
        // interstitial can show. Its close must not run the callbacks of the earlier request
        // again.
        game.Run(20);
        Ads.ShowInterstitialClick(false, "replay", null);
        WatchAll(game);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(14.9, false, true, false)]
    [InlineData(15.1, false, true, true)]
    [InlineData(15.1, true, false, false)]
    public void A_button_gets_an_interstitial_after_the_cool_down_and_outside_the_ad_free_window(
        double seconds, bool isAdFree, bool result, bool isShown)
    {
        using var game = TestGame.AtHome(game => game.FillAds(Interstitial));
        Ads.ResetCoolDownTime();
        // A window of 14 seconds is over before either click, which leaves the decision to the
        // cool-down. One of 16 seconds still has 0.9 left at 15.1.
        UseProfile.RemoveAdsDateTime = Time.UtcNow.AddSeconds(isAdFree ? 16 : 14);
        game.Run(seconds);
        var isClosed = false;

        // The return value does not tell whether an ad is shown: a click within the cool-down
        // returns true as well. In both refusals the close action runs at once, so the caller can
        // go on.
        Assert.Equal(result, Ads.ShowInterstitialClick(false, "replay", () => isClosed = true));
        Assert.Equal((isShown, !isShown, isShown), (game.FullScreenAd is not null, isClosed, Ads.blackImage.Active));
    }

    [Fact]
    public void A_close_action_that_asks_for_the_next_ad_keeps_that_ads_reward()
    {
        using var game = TestGame.AtHome(game => game.FillAds(Rewarded, Interstitial));
        var rewards = 0;

        // Called from inside the first ad's close, when the first request's callbacks are only
        // just done with. The rewards differ so that the sum shows what was paid: 1 + 10 = 11,
        // while 1 or 10 alone would mean that one was lost.
        void AskForNext() => Ads.ShowVideoReward(() => rewards += 10, null, null, "get_hint", "");
        Ads.ShowVideoReward(() => rewards++, null, AskForNext, "get_hint", "");

        Assert.Equal([Rewarded, Interstitial], WatchAll(game, whileShowing: () => game.Run(3)));
        Assert.Equal(11, rewards);
    }

    [Fact]
    public void Offline_no_ad_loads()
    {
        using var game = TestGame.AtHome(game =>
        {
            // Makes the server willing to fill each format, so only the missing connection can
            // keep ads away.
            game.AdServer.Unfilled.Clear();
            game.Platform.IsOnline = false;
        });
        game.Run(40);

        Ads.ShowMRec();
        Ads.ShowInterstitialClick(true, "replay", null);
        Assert.False(Ads.ShowVideoReward(null, null, null, "get_hint", "1"));
        Assert.Empty(game.AdsShown);
    }

    [Fact]
    public void Offline_a_reward_is_refused_at_once_and_reported_without_an_offer()
    {
        using var game = TestGame.AtHome(game => game.FillAds(Rewarded));
        // Gives the ad time to load before the connection drops, which is why the log has has_ads
        // as True beside has_internet as False.
        game.Run(5);
        game.Platform.IsOnline = false;
        List<string> calls = [];

        Assert.False(Ads.ShowVideoReward(() => calls.Add("reward"), () => calls.Add("none"), null, "get_hint", "4"));
        game.Platform.IsOnline = true;
        Ads.ShowVideoReward(null, null, null, "revive_ads", "4");
        game.WatchAd();

        // The refused request is logged under two names with the same values. The offer line comes
        // only from the second request, made online, as its placement shows.
        const string Offline = """{"actionWatch":"get_hint","has_ads":"True","has_internet":"False","level":"4"}""";
        Assert.Equal(["none"], calls);
        Assert.Equal(
            [("ads_reward_show", Offline), ("get_hint", Offline), ("ads_reward_offer", """{"placement":"revive_ads"}""")],
            game.Analytics().Where(line => line.Name.StartsWith("ads_reward") || line.Name == "get_hint").Take(3));
    }

    static TestGame InLevelWithBreaks(params SampleFormat[] formats) => TestGame.InLevel(level: 0, arrange: game =>
    {
        game.FillAds(formats);
        game.SetRemote(("enable_ads_break", "true"), ("enable_short_inter", "true"), ("delay_show_initstiall_ingame", "20"));
    });

    static void Arrange(TestGame game, Network network, params SampleFormat[] formats)
    {
        // No format is filled unless a test asks for it, so NoFill only has to skip this call.
        if (network != Network.NoFill)
            game.FillAds(formats);
        if (network == Network.FailsToDisplay)
            game.AdServer.FailingToDisplay.UnionWith(formats);
        game.AdServer.DelaySeconds = network == Network.Late ? 1.5f : 0;
        game.AdServer.AnswersFromWorker = network == Network.FromWorker;
    }

    /// <summary>
    /// Closes every full-screen ad that turns up, until five seconds pass without one, and returns their formats.
    /// </summary>
    static List<SampleFormat> WatchAll(TestGame game, Action? whileShowing = null)
    {
        List<SampleFormat> shown = [];
        // Frames run at sixty a second here. Because closing an ad starts the count again, an ad
        // that follows another within the limit lands in the same list.
        for (var quietFrames = 0; quietFrames < 300; quietFrames++)
        {
            game.Step();
            // An ad whose close button is not active yet is passed over and counts as a quiet
            // frame, so the button has to appear before the count runs out.
            if (game.FullScreenAd is not { CloseButton.Node.Active: true } ad)
                continue;

            shown.Add(ad.Format);
            whileShowing?.Invoke();
            game.CloseAd();
            quietFrames = 0;
        }

        return shown;
    }
}
