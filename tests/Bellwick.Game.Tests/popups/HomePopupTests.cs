/*
 * Checks the popups that open over the home screen: settings, unlocking a level, the coin shop and
 * the ad-free offer. Ads are filled per test, so the same buttons can be tried with and without
 * one to show. Two tests also watch the rectangle ad, which appears with a popup and must give way
 * when that popup closes or the shop covers it.
 */
namespace Bellwick.Game.Tests;

public class HomePopupTests
{
    [Fact]
    public void The_settings_stay_through_the_back_key_and_flip_the_switches_above_the_medium_rectangle()
    {
        using var game = TestGame.AtHome(game => game.FillAds(SampleFormat.Rectangle));
        // Switched off before the popup opens, so that the popup has to draw an off switch from
        // the start.
        game.Root.UseProfile.OnSound = false;
        var music = game.Platform.Sounds.Single(voice => voice.Loops);
        game.Tap(game.Home.SettingButton);
        var settings = game.WaitFor<SettingPopup>();
        game.Tap(Key.Back);
        // Long enough for a closing popup to be gone, so finding it active means that the key was
        // ignored.
        game.Run(0.6);
        Assert.True(settings.Node.Active);
        Assert.Equal([SampleFormat.Rectangle], game.AdsShown);
        Assert.Equal(
            (62, settings.OffSprite), (settings.Sound_RectIconButtonMove.AnchoredPosition.X, settings.Sound_ButtonImage.Sprite));

        Array.ForEach([settings.MusicButton, settings.SoundButton, settings.VibrationButton, settings.LanguageButton], game.Tap);
        var profile = game.Root.UseProfile;
        Assert.Equal((false, true, false), (profile.OnMusic, profile.OnSound, profile.OnVibration));
        // The knob stands at 62 when off and at 7 when on; each switch was tapped once, so sound
        // has changed the other way from music.
        Assert.Equal(
            (62, 7),
            (settings.Music_RectIconButtonMove.AnchoredPosition.X, settings.Sound_RectIconButtonMove.AnchoredPosition.X));
        // The voice found at the start is checked again: music is silenced through its volume and
        // comes back at 0.7.
        Assert.Equal(0, music.Volume);
        game.Tap(settings.MusicButton);
        Assert.Equal(0.7f, music.Volume);

        game.Tap(settings.CloseButton);
        game.Step(2);
        Assert.Empty(game.AdsShown);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_which_borrows_the_place_of_the_medium_rectangle()
    {
        using var game = TestGame.AtHome(game => game.FillAds(SampleFormat.Rectangle));
        // One coin less than the price of 50.
        GameData.Gold = 49;
        // Opening the popup for another level first shows that title and picture are replaced the
        // next time.
        game.Tap(game.Card(1).LockObject);
        game.Tap(game.WaitFor<UnlockLevelPopup>().CloseButton);
        game.Tap(game.Card(2).LockObject);
        var unlock = game.WaitFor<UnlockLevelPopup>();
        Assert.Equal(("Level 3", game.Card(2).Background.Sprite), (unlock.TitleLevel.Text, unlock.DemoLevelImage.Sprite));

        game.Tap(unlock.UnlockLevelByAdsButton);
        game.Tap(unlock.UnlockLevelByCoinButton);
        var shop = game.WaitFor<CoinShopPopUp>();
        game.Tap(Scenes.Find<CoinShopElement>()!.watchAdsButton);
        // Sorting makes the order in which the three refusals appeared irrelevant.
        Assert.Equal(["No ads available!", "Not enough gold!", "Video is not available!"], game.FloatingTexts.Order());
        Assert.Empty(game.AdsShown);

        game.Tap(shop.closeButton);
        game.Run(0.6);
        Assert.Equal([SampleFormat.Rectangle], game.AdsShown);
        // An ad that could not be shown uses up none of the ten daily offers, and the unlock popup
        // is still open beneath the shop.
        Assert.Equal((49, 10, true), (GameData.Gold, GameData.WatchAdsReceiveCoinRemain, unlock.Node.Active));
        Assert.False(GameData.GetLevelUnlocked(2, PlayMode.NormalNew));
    }

    [Fact]
    public void A_new_ad_free_window_replaces_the_old_one()
    {
        using var game = TestGame.AtHome(game => game.FillAds(SampleFormat.Rewarded));
        UseProfile.RemoveAdsDateTime = Time.UtcNow.AddMinutes(30);
        game.Tap(game.Home.removeAdsButton);
        game.Tap(game.WaitFor<RemoveAdsPopUp>().watchAdsButton);
        game.WatchAd();
        // The 30 minutes left are replaced, not extended to 40; the tolerance of 0.05 minutes is 3
        // seconds.
        Assert.Equal(10, (UseProfile.RemoveAdsDateTime - Time.UtcNow).TotalMinutes, 0.05);
    }
}
