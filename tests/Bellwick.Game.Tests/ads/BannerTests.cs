/*
 * Checks which ad formats share the screen as fills, timers and switches change. A test sets what
 * the sample ad server can fill, calls the show and hide methods of AdmobAds, lets game time pass,
 * and compares game.AdsShown. Most calls are requests: what appears depends on fills, on the
 * ad-free window and on what already holds the strip.
 */
using static Bellwick.Services.SampleFormat;

namespace Bellwick.Game.Tests;

public class BannerTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game of the running test and needs that game to
    /// be started.
    /// </summary>
    static AdmobAds Ads => GameController.Instance.AdmobAds;

    [Fact]
    public void The_adaptive_banner_stands_in_until_the_mediated_one_loads()
    {
        using var game = TestGame.AtHome();
        Assert.Empty(game.AdsShown);

        game.FillAds(AdaptiveBanner);
        game.Run(5.5);
        Assert.Equal([AdaptiveBanner], game.AdsShown);

        game.FillAds(Banner);
        game.Run(30);
        Assert.Equal([Banner], game.AdsShown);
    }

    [Fact]
    public void The_collapsible_banner_takes_the_strip_for_half_a_minute_and_keeps_the_rectangle_away()
    {
        using var game = TestGame.AtHome(game => game.FillAds(Banner, Rectangle));
        // Nothing can fill the collapsible format yet, so the ordinary banner must stay.
        Ads.ShowBannerCollap();
        Assert.Equal([Banner], game.AdsShown);

        game.FillAds(CollapsibleBanner);
        game.Run(20);
        Ads.ShowBannerCollap();
        Ads.ShowMRec();
        // Just short of the 30 s that count from the show above; the 0.2 s further down goes past
        // them.
        game.Run(29.9);
        Assert.Equal([CollapsibleBanner], game.AdsShown);

        game.Run(0.2);
        Assert.Equal([Banner], game.AdsShown);
    }

    [Fact]
    public void The_ad_free_window_clears_the_strip_until_the_first_refresh_after_it_but_not_the_rectangle()
    {
        using var game = TestGame.AtHome(game => game.AdServer.Unfilled.RemoveWhere(format => format != AppOpen));
        UseProfile.RemoveAdsDateTime = Time.UtcNow.AddSeconds(100);
        Ads.DestroyBanner();
        Ads.ShowBannerCollap();
        Ads.ShowMRec();
        game.Run(99);
        Assert.Equal([Rectangle], game.AdsShown);

        Ads.HideMRec();
        // Now 131 s in, beyond the end of the window at 100 s, with time for a refresh to bring
        // the banner back.
        game.Run(32);
        Assert.Equal([Banner], game.AdsShown);
    }

    [Fact]
    public void The_rectangle_sits_above_the_banner_and_can_be_hidden_after_its_switch_is_turned_off()
    {
        using var game = TestGame.AtHome(game => game.FillAds(Rectangle));
        Ads.ShowMRec();
        var frame = Scenes.Find<SampleAdPanel>()!.Frame.ScreenRect;
        // 900 wide and 750 high, with 90 left free on either side. Y is the lower edge, which
        // leaves 199 below for the banner.
        Assert.Equal((90f, 990f, 949f, 199f), (frame.X, frame.Right, MathF.Round(frame.Top), MathF.Round(frame.Y)));

        game.SetRemote(("enable_mrec", "false"));
        RemoteConfigController.FetchDataNow().Forget();
        // The fetch is not awaited, so it gets a second of frames to take effect.
        game.Run(1);
        Ads.HideMRec();
        Assert.Empty(game.AdsShown);
        Ads.ShowMRec();
        Assert.Empty(game.AdsShown);
    }
}
