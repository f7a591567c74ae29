namespace Bellwick.Game;

/// <summary>A popup that sells one thing, for an ad or for coins.</summary>
/// <param name="watchPlacement">The placement of its rewarded ad.</param>
/// <param name="closePlacement">The placement of the interstitial that closing it may bring.</param>
public abstract class OfferPopUp(string watchPlacement, string closePlacement) : PopUp
{
    public const int Price = 50;

    public Button closeButton { get; set; } = null!;
    public Button watchAdsButton { get; set; } = null!;

    protected static GameController Root => GameController.Instance;

    protected override void SetUp() => Root.AdmobAds.ShowMRec();

    protected override void OnCreate()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        watchAdsButton.Clicked += OnWatchAdsButtonClicked;
    }

    /// <summary>Hands over what was paid for with that button.</summary>
    protected abstract void Grant(Button button);

    /// <summary>Sells for coins, or sends a player who has too few to the coin shop.</summary>
    protected void Buy(Button button)
    {
        Root.MusicManager.PlayButtonSound();
        if (GameData.Gold < Price)
        {
            Refuse(button, "Not enough gold!");
            CoinShopPopUp.Init();
            return;
        }

        GameData.Gold -= Price;
        Grant(button);
    }

    static void Refuse(Button button, string reason) =>
        Root.MoneyEffectController.SpawnEffectText_FlyUp_Overlay(button.Node.Position, reason, Color.Red);

    void OnCloseButtonClicked()
    {
        Root.AdmobAds.HideMRec();
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowInterstitialClick(isShowImmediatly: false, closePlacement, () => ClosePopUp());
    }

    void OnWatchAdsButtonClicked()
    {
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowVideoReward(
            () => Grant(watchAdsButton), () => Refuse(watchAdsButton, "No ads available!"), null,
            watchPlacement, $"{GameData.LevelCurrent}");
    }
}
