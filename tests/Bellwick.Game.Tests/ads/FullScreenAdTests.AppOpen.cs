/*
 * Covers the app-open ad at launch, on a return to the app and during the first load. A return is
 * played out as Minimise, a clock advance and Restore, so hours pass without running frames. The
 * ads that follow are read from WatchAll, which also closes them, or from AdsShown, which leaves
 * them up.
 */
using static Bellwick.Services.SampleFormat;

namespace Bellwick.Game.Tests;

public partial class FullScreenAdTests
{
    [Fact]
    public void The_app_open_ad_shows_at_launch_and_on_a_return_but_not_twice_in_half_a_minute_nor_when_stale()
    {
        using var game = TestGame.AtHome(game => game.FillAds(AppOpen));
        Assert.Equal([AppOpen], WatchAll(game));
        Assert.False(UseProfile.NewUserAds);

        // These steps build on one another. The launch ad does not hold back the return some six
        // seconds later (five quiet ones in WatchAll, one here), but that return's ad holds back
        // the next. An ad is still fit to show after 239 minutes and no longer after four hours.
        Assert.Equal([AppOpen], ReturnAfter(TimeSpan.FromSeconds(1)));
        Assert.Empty(ReturnAfter(TimeSpan.FromSeconds(10)));
        Assert.Equal([AppOpen], ReturnAfter(TimeSpan.FromMinutes(239)));
        Assert.Empty(ReturnAfter(TimeSpan.FromHours(4)));
        Assert.Equal([AppOpen], ReturnAfter(TimeSpan.FromMinutes(1)));

        List<SampleFormat> ReturnAfter(TimeSpan time)
        {
            game.Minimise();
            game.Platform.Clock.Advance(time);
            game.Restore();
            return WatchAll(game);
        }
    }

    [Fact]
    public void A_return_to_the_app_while_the_first_scene_is_still_up_shows_nothing()
    {
        using var game = new TestGame();
        game.FillAds(AppOpen);
        GameData.NewUser = false;
        game.Start();
        // Both conditions matter: without a loaded ad, the empty list at the end would prove
        // nothing.
        game.RunUntil(() => AppOpenAdManager.Instance.IsAdAvailable && game.Root.SceneIsLoading);
        Assert.Equal(SceneName.INIT_SCENE, Scenes.ActiveName);

        game.Minimise();
        game.Platform.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Restore();
        game.Step(10);

        Assert.Equal(SceneName.INIT_SCENE, Scenes.ActiveName);
        Assert.Empty(game.AdsShown);
    }

    [Fact]
    public void The_first_load_puts_no_ad_over_an_app_open_ad_that_a_return_to_the_app_asked_for()
    {
        using var game = new TestGame();
        game.FillAds(ShortInterstitial);
        game.SetRemote(("enable_inter_start", "true"), ("enable_short_inter", "true"));
        GameData.NewUser = false;
        game.Start();
        game.RunUntil(() => Scenes.ActiveName == SceneName.HOME_SCENE && Ads.CheckCanShowShortInter());
        Assert.True(game.Root.IsLoading);

        // App-open ads are filled only now, so none can show earlier in this launch.
        game.FillAds(AppOpen);
        game.AdServer.DelaySeconds = 0.5f;
        AppOpenAdManager.Instance.LoadAd(null);
        game.RunUntil(() => AppOpenAdManager.Instance.IsAdAvailable);
        AppOpenAdManager.Instance.ShowAdIfAvailable();
        game.Run(1);

        Assert.Equal([AppOpen], game.AdsShown);
    }

    [Fact]
    public void A_return_to_the_app_puts_no_ad_over_one_that_followed_hard_on_another()
    {
        using var game = TestGame.AtHome(game => game.FillAds(AppOpen, Rewarded));
        WatchAll(game);
        Ads.ShowVideoReward(null, null, null, "get_hint", "1");
        // Closing and asking again at once leaves no quiet time between the two rewarded ads.
        game.CloseAd();
        Ads.ShowVideoReward(null, null, null, "get_hint", "1");
        game.Run(2);

        game.Minimise();
        game.Platform.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Restore();
        Assert.Equal([Rewarded], game.AdsShown);
    }
}
