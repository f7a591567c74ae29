namespace Bellwick.Game;

// The mediation network's interstitial. Whatever happens, a caller's close action runs exactly once.
public sealed partial class AdmobAds
{
    const float InterstitialRetrySeconds = 3;

    IFullScreenAd? interstitial;
    Action? actionInterstitialClose;

    // Also true while a loaded ad waits to be shown.
    bool _isLoading;
    bool isInterstitialUnderWay;

    static string InterstitialAdUnitId => Account.InterstitialUnit;

    public bool IsLoadedInterstitial() => interstitial is { IsReady: true };

    /// <summary>
    /// Offers an interstitial after a button; false inside the ad-free window. The last word goes to the close action.
    /// </summary>
    /// <remarks><paramref name="actionIniterShow"/>, <paramref name="level"/> and <paramref name="isKey"/> are ignored.</remarks>
    public bool ShowInterstitialClick(
        bool isShowImmediatly, string actionWatchLog, Action? actionIniterClose,
        Action? actionIniterShow = null, string? level = null, bool isInGame = false, bool isKey = false)
    {
        if (CoverScreen(actionIniterClose) is not { } close)
            return false;

        var threshold = RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL, 15);
        if (isShowImmediatly || countdownAdsClick > threshold)
            ShowInterstitialHandle(isShowImmediatly, actionWatchLog, close, isInGame);
        else
            close();
        return true;
    }

    /// <summary>Offers an interstitial during play, or in place of a rewarded ad; false when none may be shown at all.</summary>
    /// <remarks><paramref name="actionIniterShow"/> and <paramref name="level"/> are ignored.</remarks>
    public bool ShowInterstitial(
        bool isShowImmediatly, string actionWatchLog, Action? actionIniterClose = null,
        Action? actionIniterShow = null, string? level = null, bool isInGame = false)
    {
        if (isInGame && !CanInterruptPlay)
        {
            actionIniterClose?.Invoke();
            return false;
        }

        if (CoverScreen(actionIniterClose) is not { } close)
            return false;

        var threshold = RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL_INGAME, 100);
        if (!isShowImmediatly && countdownAds <= threshold)
        {
            close();
            return true;
        }

        Log.Info("show inter ========" + countdownAds + "|" + threshold);
        ShowInterstitialHandle(isShowImmediatly, actionWatchLog, close, isInGame);
        return true;
    }

    /// <summary>
    /// Puts up the cover and returns the close action that takes it down. Inside the ad-free window it closes at once.
    /// </summary>
    Action? CoverScreen(Action? actionIniterClose)
    {
        blackImage.Active = true;
        if (!IsAdFree)
            return Close;

        Log.Info("Not show inter because remove ads date time");
        Close();
        return null;

        void Close()
        {
            Guard.Run(actionIniterClose);
            blackImage.Active = false;
        }
    }

    void ShowInterstitialHandle(bool isShowImmediatly, string placement, Action close, bool isInGame)
    {
        if (!IsLoadedInterstitial())
        {
            ShowInterstitialAd(isShowImmediatly: true, close);
            RequestInterstitial();
            return;
        }

        isShowingAds = isInterstitialUnderWay = true;
        if (!isInGame)
        {
            PresentInterstitial(isShowImmediatly, placement, close);
            return;
        }

        Log.Info("show inter ======");
        PopupDelayInter.Setup().Show(() =>
        {
            // A popup that was already closing may have begun a scene load during the box's second.
            isShowingAds = isInterstitialUnderWay = !GameController.Instance.SceneIsLoading;
            if (isInterstitialUnderWay)
                PresentInterstitial(isShowImmediatly, placement, close);
            else
                close();
        });
    }

    void PresentInterstitial(bool isShowImmediatly, string placement, Action close)
    {
        actionInterstitialClose = () => ShowInterstitialAd(isShowImmediatly: true, close);
        interstitial!.Show(placement);
        countdownAdsClick = 0;
        if (!isShowImmediatly)
            countdownAds = 0;
        AnalyticsController.LogWatchInter(placement, isHasVideo: true, GameData.LevelCurrent);
        CountInterstitial();
    }

    void SetUpInterstitial()
    {
        interstitial = Mediation.CreateInterstitial(InterstitialAdUnitId);
        interstitial.Loaded += FromAnyThread.Do(() => _isLoading = true);
        interstitial.LoadFailed += FromAnyThread.Do<string>(_ => OnInterstitialLoadFailed());
        interstitial.DisplayFailed += FromAnyThread.Do<string>(_ => OnInterstitialDisplayFailed());
        interstitial.Hidden += FromAnyThread.Do(OnInterstitialHidden);
        interstitial.Clicked += FromAnyThread.Do(() => _isLoading = false);
        interstitial.Displayed += FromAnyThread.Do(OnInterstitialDisplayed);
        interstitial.Paid += RevenueReport.FromMediation();
        RequestInterstitial();
    }

    void RequestInterstitial()
    {
        if (_isLoading || interstitial is null)
            return;

        interstitial.Load();
        _isLoading = true;
    }

    void OnInterstitialLoadFailed()
    {
        _isLoading = false;
        StoredAction.RunOnce(ref actionInterstitialClose);
        After(InterstitialRetrySeconds, RequestInterstitial);
    }

    void OnInterstitialDisplayed()
    {
        Log.Info("InterstitialAdOpenedEvent");
        _isLoading = false;
        Time.Scale = 0;
    }

    void OnInterstitialDisplayFailed()
    {
        _isLoading = isInterstitialUnderWay = false;
        EndRewardRequest();
        StoredAction.RunOnce(ref actionInterstitialClose);
        RequestInterstitial();
        StopShowingSoon();
    }

    void OnInterstitialHidden()
    {
        _isLoading = isInterstitialUnderWay = false;
        Log.Info("InterstitialAdClosedEvent");
        Time.Scale = 1;

        // A reward is stored only when this ad stood in for a rewarded one.
        StoredAction.RunOnce(ref _actionRewardVideo);
        StoredAction.RunOnce(ref _actionClose);
        StoredAction.RunOnce(ref actionInterstitialClose);
        ResetCoolDownTime();
        RequestInterstitial();
        StopShowingSoon();
    }
}
