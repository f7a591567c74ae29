namespace Bellwick.Game;

/// <summary>One offer of the coin shop. All offers draw on the same daily count of ads.</summary>
public sealed class CoinShopElement : Component
{
    public bool isAds { get; set; }
    public int coinReceivedCount { get; set; }
    public Label coinReceivedText { get; set; } = null!;
    public Button watchAdsButton { get; set; } = null!;

    /// <summary>Shows the ads that are left today.</summary>
    public Label remainText { get; set; } = null!;

    /// <summary>The row reads the daily count afresh whenever it is enabled.</summary>
    public bool isRemainCount { get; set; } = true;

    /// <summary>The row lies on an overlay canvas.</summary>
    public bool isOverlay { get; set; }

    static GameController Root => GameController.Instance;

    public void SetRemainText()
    {
        var left = GameData.WatchAdsReceiveCoinRemain;
        watchAdsButton.Interactable = left > 0;
        remainText.Text = $"{left}";
    }

    public void PlayButtonAudioClick() => Root.MusicManager.PlayButtonSound();

    protected override void OnCreate()
    {
        coinReceivedText.Text = $"{coinReceivedCount} Coins";
        watchAdsButton.Clicked += OnWatchAdsButtonClicked;
    }

    protected override void OnEnable()
    {
        if (isAds && isRemainCount)
            SetRemainText();
    }

    void OnWatchAdsButtonClicked()
    {
        PlayButtonAudioClick();
        if (GameData.WatchAdsReceiveCoinRemain > 0)
            Root.AdmobAds.ShowVideoReward(Pay, Refuse, null, "receive_coins", "");
    }

    void Pay()
    {
        GameData.WatchAdsReceiveCoinRemain--;
        GameData.Gold += coinReceivedCount;
        Root.MoneyEffectController.SpawnEffect_FlyUp_Overlay(
            watchAdsButton.Node.Position, GiftType.Gold, coinReceivedCount, Color.White);

        // The count is shared, so a row that still showed the old one would offer an ad that is no longer there.
        foreach (var row in (Node.GetInParents<CoinShopPopUp>()?.Node ?? Node).GetInTree<CoinShopElement>())
        {
            if (row == this || (row.isAds && row.isRemainCount))
                row.SetRemainText();
        }
    }

    void Refuse()
    {
        const string Reason = "No ads available!";
        if (isOverlay)
            Root.MoneyEffectController.SpawnEffectText_FlyUp_Overlay(watchAdsButton.Node.Position, Reason, Color.Cyan);
        else
            Root.MoneyEffectController.SpawnEffectText_FlyUp(watchAdsButton.Node.Position, Reason, Color.Cyan);
    }
}
