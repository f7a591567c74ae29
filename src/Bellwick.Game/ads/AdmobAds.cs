namespace Bellwick.Game;

/// <summary>The ad orchestrator. Screens call its entries with a placement and carry on in the close action.</summary>
public sealed partial class AdmobAds : Component
{
    /// <summary>The medium rectangle is meant to be on screen.</summary>
    public bool isShowMrec { get; private set; }

    public void Init()
    {
    }

    /// <summary>Offers an interstitial after a button. The close action runs exactly once, with or without an ad.</summary>
    public bool ShowInterstitialClick(
        bool isShowImmediatly, string actionWatchLog, Action? actionIniterClose,
        Action? actionIniterShow = null, string? level = null, bool isInGame = false, bool isKey = false) =>
        ShowInterstitialAd(isShowImmediatly, actionIniterClose);

    public bool ShowInterstitial(
        bool isShowImmediatly, string actionWatchLog, Action? actionIniterClose = null,
        Action? actionIniterShow = null, string? level = null, bool isInGame = false) =>
        ShowInterstitialAd(isShowImmediatly, actionIniterClose);

    public bool ShowInterstitialAd(bool isShowImmediatly, Action? actionIniterClose)
    {
        actionIniterClose?.Invoke();
        return true;
    }

    public bool CheckCanShowShortInter() => false;

    public bool ShowVideoReward(Action? actionReward, Action? actionNotLoadedVideo, Action? actionClose, string actionType, string level)
    {
        actionNotLoadedVideo?.Invoke();
        return false;
    }

    public void ShowMRec() => Log.Info("MREC============= mrec not loaded");

    public void HideMRec() => isShowMrec = false;

    public void ShowBannerCollap()
    {
    }

    public void DestroyBanner() => Log.Info("destroy banner");
}
