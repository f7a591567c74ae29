/*
 * Lays out the coin shop, the offer of time without ads and the box that unlocks a level. Popup
 * runs each function to fill the popup's fields and get its parts. Prices and minutes are read
 * from the popup classes, so the words and the amounts follow those constants. In the coin shop,
 * each row carries its own CoinShopElement, and Balance ties a coin label to the GOLD event
 * through GoldCounter.
 */
namespace Bellwick.Screens;

/// <summary>The popups that trade coins and rewarded ads for goods.</summary>
static class ShopPopups
{
    /// <summary>
    /// The coins that a row pays are the price constants themselves, so raising a price raises the
    /// reward with it.
    /// </summary>
    public static Node CoinShop() => Popup<CoinShopPopUp>(Layer.CoinShop, popup =>
    [
        popup.panel = Dialog(Title("Coin shop"), Theme.Reward,
            Balance(),
            Body("Watch a short video to earn coins.", lines: 1),
            CoinOffer("Enough for a hint or full hearts", OfferPopUp.Price, Art.Magnifier, Art.Heart),
            CoinOffer("Enough to unlock a level", UnlockLevelPopup.Price, Art.Lock),
            popup.closeButton = CloseCross()).Fading(),
    ]);

    public static Node RemoveAds() => Popup<RemoveAdsPopUp>(Layer.LightPopup, popup =>
    [
        popup.panel = Dialog("No ads",
            Showcase(420, Icon(Art.NoAds, 260).At(0, 50),
                Amount(Art.Clock, Title($"{RemoveAdsPopUp.AdFreeMinutes} minutes", Theme.CounterText)).At(0, -140)),
            Body("Watch one video, then play without banners or ads between levels."),
            popup.watchAdsButton = MainButton("Watch", Art.Video),
            popup.closeButton = CloseCross()).Fading(),
    ]);

    /// <summary>
    /// The title and the picture are left empty here, because they depend on the level and are
    /// reached through the popup's fields.
    /// </summary>
    public static Node UnlockLevel() => Popup<UnlockLevelPopup>(Layer.StackedBox, popup =>
    [
        popup.mainPanel = Dialog(popup.TitleLevel = Value("", Theme.TitleText), Theme.Neutral,
            Showcase(440, popup.DemoLevelImage = Photo(), Icon(Art.Lock, 130).Inside(Anchor.BottomRight, 20, 20)),
            Body("Unlock this level and play it now!", lines: 1),
            Row(Theme.Gap,
                popup.UnlockLevelByAdsButton = WatchButton("Free", Theme.HalfWidth),
                popup.UnlockLevelByCoinButton = CoinButton(UnlockLevelPopup.Price, Theme.HalfWidth)),
            popup.CloseButton = CloseCross()).AboveAd(),
    ]);

    // The shop opens over popups that hide the screen's own counter.
    static GoldCounter Balance()
    {
        // The same label goes to the pill, which shows it, and to the counter, which writes the
        // coins into it whenever it is enabled or GOLD is raised.
        var coins = Value();
        return CoinPill(coins).Add(new GoldCounter(coins));
    }

    // Every row costs one of the same day's ads, so none may pay less than another: each pays the price of what it shows.
    static CoinShopElement CoinOffer(string purpose, int coins, params Sprite[] goods)
    {
        // The element is added to the plate's node before the layout, so that the controls below
        // can be stored in its fields as they are made. The texts for the coins and for what is
        // left today start empty.
        var offer = Picture(Art.PlateWhite, Theme.ContentWidth, 340).Node
            .Add(new CoinShopElement { isAds = true, isOverlay = true, coinReceivedCount = coins });
        // Both sides are scaled by the same factor, which keeps the picture's proportions.
        var size = Art.CoinsMedium.NativeSize * 0.66f;
        return offer.With(
            Framed(260, 284,
                Photo(Art.RewardBackdrop),
                Picture(Art.CoinsMedium, size.X, size.Y).At(0, 50),
                Row(8, goods.Select(good => Icon(good, 92))).At(0, -78)).At(-247, 5),
            offer.coinReceivedText = Value("", Theme.CounterText).Sized(480, 70).At(138, 118),
            Text(purpose, 30).Wrapped(1).Tinted(Theme.SoftInk).Sized(490, 44).At(138, 64),
            offer.watchAdsButton = WatchButton("Free", 400, 116).At(138, -26),
            Row(10,
                Text("Left today:", Theme.SmallText).Tinted(Theme.SoftInk).Snug(),
                offer.remainText = Value("", Theme.SmallText).Tinted(Theme.SoftInk).Snug()).At(138, -114));
    }
}
