/*
 * Requests a rewarded video when the player taps the watch button and, once it pays out, stores
 * the end of the ad-free time and removes the banner. OpenWindow does this and closes the popup;
 * Refuse only shows a message and leaves the popup open for another try.
 */
namespace Bellwick.Game;

/// <summary>Trades one rewarded ad for a while without banners and interstitials.</summary>
public sealed class RemoveAdsPopUp : PopUp
{
    public const int AdFreeMinutes = 10;

    public static RemoveAdsPopUp? Instance => Statics.Find<RemoveAdsPopUp>();

    public Button closeButton { get; set; } = null!;
    public Button watchAdsButton { get; set; } = null!;

    static GameController Root => GameController.Instance;

    public static RemoveAdsPopUp Init() => PopupOpener.Open<RemoveAdsPopUp>(PathPrefabs.REMOVE_ADS_POP_UP);

    public void PlayButtonAudioClick() => Root.MusicManager.PlayButtonSound();

    protected override void OnCreate()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        watchAdsButton.Clicked += OnWatchAdsButtonClicked;
    }

    static void Refuse() => Root.MoneyEffectController.SpawnEffectText_FlyUp(Vector3.Zero, "Video is not available!", Color.Red);

    void OnCloseButtonClicked() => ClosePopUp();

    void OnWatchAdsButtonClicked()
    {
        PlayButtonAudioClick();
        Root.AdmobAds.ShowVideoReward(OpenWindow, Refuse, null, "remove_ads", "");
    }

    // A new window replaces what is left of an old one.
    void OpenWindow()
    {
        // A video rewarded at 12:00 sets 12:10; another at 12:06 sets 12:16, not 12:20. The time
        // is UTC, so compare it with UTC.
        UseProfile.RemoveAdsDateTime = Time.UtcNow.AddMinutes(AdFreeMinutes);
        Root.AdmobAds.DestroyBanner();
        ClosePopUp();
    }
}
