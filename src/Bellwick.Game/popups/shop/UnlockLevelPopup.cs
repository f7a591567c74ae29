/*
 * Holds one level and its mode, and starts that level once it is paid for. Setup finds the popup
 * and stores the pair through Init, which must happen before the buttons are used. The coin button
 * takes the price at once, while the ad button passes UnlockAndPlay as the reward callback, so
 * both ways end in the same method. Closing by hand goes through an interstitial request first.
 */
namespace Bellwick.Game;

/// <summary>Offers to unlock a level and play it at once, for coins or for an ad.</summary>
public sealed class UnlockLevelPopup : BaseBox
{
    public const int Price = 50;

    LevelData _levelData = null!;
    PlayMode _playMode;

    public static UnlockLevelPopup? Instance => Statics.Find<UnlockLevelPopup>();

    public Label TitleLevel { get; set; } = null!;
    public Image DemoLevelImage { get; set; } = null!;
    public Button UnlockLevelByCoinButton { get; set; } = null!;
    public Button UnlockLevelByAdsButton { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;

    static GameController Root => GameController.Instance;

    public static UnlockLevelPopup Setup(LevelData levelData, PlayMode playMode)
    {
        var popup = PopupOpener.Find<UnlockLevelPopup>(PathPrefabs.UNLOCK_LEVEL_POPUP);
        popup.Init(levelData, playMode);
        return popup;
    }

    public override void Show()
    {
        base.Show();
        Root.AdmobAds.ShowMRec();
    }

    protected override void OnAwake()
    {
        UnlockLevelByCoinButton.Clicked += OnClickUnlockLevelByCoinButton;
        UnlockLevelByAdsButton.Clicked += OnClickUnlockLevelByAdsButton;
        CloseButton.Clicked += OnClickCloseButton;
    }

    static void Refuse(string reason) => Root.MoneyEffectController.SpawnEffectText_FlyUp(Vector3.Zero, reason, Color.Red);

    void Init(LevelData levelData, PlayMode playMode)
    {
        _levelData = levelData;
        _playMode = playMode;
        SetInfoContent1();
    }

    void SetInfoContent1()
    {
        // showLevel counts from 0, so index 4 reads as Level 5.
        TitleLevel.Text = $"Level {_levelData.showLevel + 1}";
        // The default picture stays up until the preview arrives, so that a popup opened again
        // does not show the last level's.
        DemoLevelImage.Sprite = StaticController.DefaultSprite;
        StaticController.Instance.LoadSprite(_levelData.previewImageId, preview => DemoLevelImage.Sprite = preview);
    }

    void OnClickUnlockLevelByCoinButton()
    {
        Root.MusicManager.PlayButtonSound();
        // Exactly 50 gold is enough and leaves 0. With 49 the coin shop opens and this popup is
        // not closed, so the player can come back and pay.
        if (GameData.Gold < Price)
        {
            Refuse("Not enough gold!");
            CoinShopPopUp.Init();
            return;
        }

        GameData.Gold -= Price;
        UnlockAndPlay();
    }

    void OnClickUnlockLevelByAdsButton()
    {
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowVideoReward(
            UnlockAndPlay, () => Refuse("Video is not available!"), null, "unlock_level", $"{_levelData.showLevel}");
    }

    void OnClickCloseButton()
    {
        Root.AdmobAds.HideMRec();
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowInterstitialClick(isShowImmediatly: false, "close_unlock_level", Close);
    }

    // The mode's count of unlocked levels follows wins only.
    void UnlockAndPlay()
    {
        // LevelCurrent is an index within the list of CurrentPlayMode, so the two must change
        // together, and before the gameplay scene loads.
        GameData.LevelCurrent = _levelData.showLevel;
        GameData.CurrentPlayMode = _playMode;
        GameData.SetLevelUnlocked(_levelData.showLevel, _playMode, true);
        Close();
        Root.LoadScene(SceneName.GAME_PLAY_SCENE);
    }
}
