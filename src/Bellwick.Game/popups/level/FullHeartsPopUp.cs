/*
 * Sets the running level's heart count to its maximum and redraws the hearts once the base class
 * has taken the coins or its rewarded ad has succeeded, then closes.
 */
namespace Bellwick.Game;

/// <summary>Sells a refill of all the hearts.</summary>
public sealed class FullHeartsPopUp() : OfferPopUp("full_hearts", "full_hearts_close")
{
    public static FullHeartsPopUp? Instance => Statics.Find<FullHeartsPopUp>();

    public Button buyButton { get; set; } = null!;

    public static FullHeartsPopUp Init() => PopupOpener.Open<FullHeartsPopUp>(PathPrefabs.FULL_HEARTS_POP_UP);

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.Clicked += OnBuyButtonClicked;
    }

    protected override void Grant(Button button)
    {
        GamePlayController.Instance.GameScene.HeartCount = GameScene.MostHearts;
        GamePlayController.Instance.UIGamePlayController.RefillHearts();
        // This way out bypasses the base class's close handler, so the ad that SetUp showed has to
        // be hidden here.
        Root.AdmobAds.HideMRec();
        ClosePopUp();
    }

    void OnBuyButtonClicked() => Buy(buyButton);
}
