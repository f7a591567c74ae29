/*
 * Tests the ads that start by themselves during a level, from the level timer and from the
 * ad-break countdown, and the states that hold them back. Most tests open a level through
 * InLevelWithBreaks and run frames until a popup or an ad turns up. Several end on Ads.blackImage
 * or the time scale, because an ad that is closed or called off must not leave the level dark or
 * frozen.
 */
using static Bellwick.Services.SampleFormat;

namespace Bellwick.Game.Tests;

public partial class FullScreenAdTests
{
    [Fact]
    public void The_level_timer_gives_a_seconds_notice_and_then_shows_its_interstitial()
    {
        using var game = InLevelWithBreaks(Interstitial);

        game.RunUntil(() => PopupDelayInter.instance is { Node.Active: true });
        Assert.Equal(1, game.RunUntil(() => game.FullScreenAd is not null), tolerance: 0.05);
        Assert.False(PopupDelayInter.instance!.Node.Active);
        game.CloseAd();

        Assert.Equal((1f, false), (Time.Scale, Ads.blackImage.Active));
    }

    [Fact]
    public void Neither_the_level_timer_nor_the_ad_break_starts_an_ad_over_a_rewarded_one()
    {
        using var game = InLevelWithBreaks(Interstitial, ShortInterstitial, Rewarded);
        var rewards = 0;
        Ads.ShowVideoReward(() => rewards++, null, null, "get_hint", "1");
        game.Display.ShowAdsBreakPopUp();

        // The rewarded ad is left open, so it earns nothing yet and must still stand alone after
        // 45 seconds, well past the configured delay of 20.
        game.Run(45);

        Assert.Equal([Rewarded], game.AdsShown);
        Assert.Equal((0, false, false), (rewards, game.Display.CheckAdsBreakPopUpShowing(), Ads.blackImage.Active));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.3)]
    public void The_level_timer_starts_no_ad_during_a_scene_load(double secondsBeforeTheTimer)
    {
        using var game = InLevelWithBreaks(Interstitial);
        // This stops one second short of the timer's limit. The load then begins about 0.7 seconds
        // before the limit in the first row and 0.3 seconds after it in the second.
        game.RunUntil(() => game.Play.Timer > game.Play.TotalTimeShowAds - 1);
        game.Run(secondsBeforeTheTimer);
        Ads.ResetCoolDownTime();

        game.Root.LoadScene(SceneName.HOME_SCENE);
        game.WaitForScene(SceneName.HOME_SCENE);

        Assert.Equal((0, false, false), (UseProfile.NumberOfAdsInPlay, Ads.blackImage.Active, Ads.isShowingAds));
    }

    [Fact]
    public void No_ad_can_interrupt_a_level_that_is_about_to_be_destroyed_however_long_the_frames()
    {
        using var game = Meadow.Open();
        // Starts as true, so the test also fails if no unload is reported.
        var couldInterrupt = true;
        Scenes.Unloaded += _ => couldInterrupt = Ads.CanInterruptPlay;

        // The bar then opens the gate and fills up within one frame.
        game.FrameSeconds = 0.2;
        game.ReloadHome();
        Assert.False(couldInterrupt);
    }

    [Fact]
    public void The_ad_break_counts_down_and_stays_until_its_short_interstitial_has_closed()
    {
        using var game = InLevelWithBreaks(ShortInterstitial);
        game.Display.ShowAdsBreakPopUp();
        var caption = Scenes.Find<AdsBreakPopUp>()!.adText;
        List<string> captions = [];

        var seconds = game.RunUntil(() =>
        {
            captions.Add(caption.Text);
            return game.FullScreenAd is not null;
        });
        Assert.Equal(4.3, seconds, tolerance: 0.05);
        Assert.Equal(["AD BREAK IN 3...", "AD BREAK IN 2...", "AD BREAK IN 1...", "AD BREAK NOW!"], captions.Distinct());

        game.CloseAd();
        // The popup outlives the ad for a moment: it is still up right after the close and gone
        // within 0.4 seconds.
        Assert.True(game.Display.CheckAdsBreakPopUpShowing());
        game.Run(0.4);
        Assert.False(game.Display.CheckAdsBreakPopUpShowing());
    }
}
