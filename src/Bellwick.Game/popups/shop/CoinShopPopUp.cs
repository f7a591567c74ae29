namespace Bellwick.Game;

/// <summary>Offers coins for ads to a player who has too few. It borrows the medium rectangle's place while it is open.</summary>
public sealed class CoinShopPopUp : PopUp
{
    bool isShowMrec;

    public static CoinShopPopUp? Instance => Statics.Find<CoinShopPopUp>();

    public Button closeButton { get; set; } = null!;

    static AdmobAds Ads => GameController.Instance.AdmobAds;

    public static CoinShopPopUp Init() => PopupOpener.Open<CoinShopPopUp>(PathPrefabs.COIN_SHOP_POP_UP);

    protected override void OnCreate() => closeButton.Clicked += OnCloseButtonClicked;

    protected override void SetUp()
    {
        isShowMrec = Ads.isShowMrec;
        if (isShowMrec)
            Ads.HideMRec();
    }

    void OnCloseButtonClicked() => ClosePopUp(isShowMrec ? Ads.ShowMRec : null);
}
