/*
 * Plays two long journeys, one from three wins through the event to its final chest, the other
 * through what rewarded ads can pay for. Within a journey each step builds on the state left by
 * the one before, so adding or dropping one changes the totals expected later. EarnTheDaysCoins
 * uses up the daily coin offers, and OfferInterstitial creates an occasion at which an
 * interstitial may appear.
 */
namespace Bellwick.Game.Tests;

public class FestivalAndShopTests
{
    [Fact]
    public void Three_wins_open_the_event_and_its_seven_levels_lead_to_the_final_chest()
    {
        using var game = TestGame.AtHome();
        game.Tap(game.Card(0).PlayButton);
        for (var level = 1; level <= 3; level++)
        {
            game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
            game.FindAll();
            var reward = game.TakeBaseReward();
            // The third win goes home instead of on, because the star chest and the event popup
            // appear there.
            game.Tap(level < 3 ? reward.NextLevelButton : reward.HomeButton);
        }

        game.FollowLoadTo(SceneName.HOME_SCENE);
        game.CollectChest();
        game.Tap(game.WaitFor<IndependenceDayEventPopup>().playButton);
        for (var level = 1; level <= 7; level++)
        {
            game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
            game.FindAll();
            // After the seventh win the final chest comes before the reward popup, so that win is
            // dealt with below the loop.
            if (level < 7)
                game.Tap(game.TakeBaseReward().NextLevelButton);
        }

        Assert.Equal("+200", game.CollectChest());
        var last = game.TakeBaseReward();
        Assert.False(last.NextLevelButton.Node.Active);
        game.Tap(last.HomeButton2);
        game.FollowLoadTo(SceneName.HOME_SCENE);
        // Ten wins at 20 coins, 10 from the star chest and 200 from the final chest make 410. The
        // bar stays at 3, so the seven event wins have added no stars.
        Assert.Equal((10 * 20 + 10 + 200, 5, 3), (GameData.Gold, GameData.HintItem, UseProfile.CurrentStarReward));
        Assert.Equal(
            (PlayMode.NormalNew, 1, false),
            (GameData.CurrentPlayMode, GameData.LevelCurrent, game.Home.independenceDayEventButton.Active));
    }

    [Fact]
    public void Ads_pay_for_coins_up_to_the_daily_limit_for_levels_and_for_ten_quiet_minutes()
    {
        using var game = TestGame.AtHome(
            game => game.FillAds(SampleFormat.Rewarded, SampleFormat.Banner, SampleFormat.Interstitial));
        var unlockedBefore = GameData.GetTotalLevelUnlocked(PlayMode.NormalNew);
        game.Tap(game.Card(2).LockObject);
        var unlock = game.WaitFor<UnlockLevelPopup>();
        // There are no coins yet, so this tap leads to the shop; the same button is tapped again
        // once they are earned.
        game.Tap(unlock.UnlockLevelByCoinButton);
        EarnTheDaysCoins(game);
        game.Tap(unlock.UnlockLevelByCoinButton);
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
        // The level costs 50 of the 500 coins earned.
        Assert.Equal((2, 450), (GameData.LevelCurrent, GameData.Gold));
        game.QuitLevel();

        game.Tap(game.Card(3).LockObject);
        game.Tap(game.WaitFor<UnlockLevelPopup>().UnlockLevelByAdsButton);
        game.WatchAd();
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
        game.QuitLevel();
        Assert.Equal(
            [LevelStatus.Lock, LevelStatus.Unlock, LevelStatus.Unlock], game.Cards[1..4].Select(card => card.LevelStatus));
        // Both levels now read Unlock on their cards, yet the total is the same as at the start:
        // levels opened by coins or by an ad do not enter it. The second one left the coins alone.
        Assert.Equal((450, unlockedBefore), (GameData.Gold, GameData.GetTotalLevelUnlocked(PlayMode.NormalNew)));

        Assert.Contains(SampleFormat.Banner, game.AdsShown);
        game.Tap(game.Home.removeAdsButton);
        game.Tap(game.WaitFor<RemoveAdsPopUp>().watchAdsButton);
        game.WatchAd();
        // Coarser frames keep the long wait short: 570 seconds take 2280 of them.
        game.FrameSeconds = 0.25;
        game.Run(9.5 * 60);
        // Half a minute of the ten is left, so neither an interstitial nor the banner may be
        // showing; the further minute below passes the end.
        OfferInterstitial(game);
        Assert.Empty(game.AdsShown);

        game.Run(60);
        OfferInterstitial(game);
        Assert.Contains(SampleFormat.Interstitial, game.AdsShown);
    }

    static void EarnTheDaysCoins(TestGame game)
    {
        var shop = game.WaitFor<CoinShopPopUp>();
        var offers = Scenes.FindAll<CoinShopElement>().ToList();
        for (var left = 10; left > 0; left--)
        {
            // The offers share one daily limit, so an ad watched through one of them lowers the
            // number on all.
            Assert.All(offers, offer => Assert.Equal($"{left}", offer.remainText.Text));
            game.Tap(offers[^1].watchAdsButton);
            game.WatchAd();
            game.Run(2);
        }

        // The eleventh try goes through another offer and must neither open an ad nor add to the
        // 500 coins, which are ten times 50.
        game.Tap(offers[0].watchAdsButton);
        game.Run(1);
        Assert.Equal((500, null), (GameData.Gold, game.FullScreenAd));
        Assert.All(offers, offer => Assert.False(offer.watchAdsButton.Interactable));
        Assert.Contains("500", shop.Node.GetInTree<Label>().Select(label => label.Text));
        game.Tap(shop.closeButton);
        game.RunUntil(() => !shop.Node.Active);
    }

    /// <summary>
    /// Closing the unlock popup is the occasion for the ad, and the 3 seconds leave it time to
    /// appear.
    /// </summary>
    static void OfferInterstitial(TestGame game)
    {
        game.Tap(game.Card(1).LockObject);
        game.Tap(game.WaitFor<UnlockLevelPopup>().CloseButton);
        game.Run(3);
    }
}
