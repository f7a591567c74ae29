/*
 * Takes one ad at a time through load, hold, show and reload. ShowInterstitialAd is called when
 * the mediated interstitial is missing, or from that one's close action, so the caller's action
 * passes through here on both routes. LoadInterstitialAd starts a load and HoldShortInterstitial
 * keeps the ad once it arrives; closing or failing to display then runs the stored action and
 * loads the next.
 */
namespace Bellwick.Game;

// The second network's interstitial, which is shown only while its remote switch is on.
public sealed partial class AdmobAds
{
    IFullScreenAd? _interstitialAd;
    Action? actionShortInterstitialClose;
    bool isLoadingShortInterstitial;
    bool isShortInterstitialUnderWay;

    static string _adUnitIdInter => Account.ShortInterstitialUnit;

    static bool IsShortInterSwitchedOn => RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_SHORT_INTER, false);

    /// <summary>Whether the short interstitial is switched on and loaded. Asking starts a load if none is.</summary>
    public bool CheckCanShowShortInter()
    {
        // A loaded ad is kept while the switch is off, and as the switch is read on each call,
        // turning it on needs no new load.
        if (_interstitialAd is { IsReady: true })
            return IsShortInterSwitchedOn;

        LoadInterstitialAd();
        return false;
    }

    /// <summary>
    /// Shows the short interstitial if it can. The close action runs exactly once, and the result is always true.
    /// </summary>
    public bool ShowInterstitialAd(bool isShowImmediatly, Action? actionIniterClose)
    {
        Log.Error("Check Enable Short Inter:" + IsShortInterSwitchedOn);
        if (isShowImmediatly && CheckCanShowShortInter())
        {
            Log.Info("Showing interstitial ad.");
            CountInterstitial();
            AnalyticsController.LogInterShow("LoadingInter");
            // The action and the flag are set before Show, so that an ending reported right away
            // finds the one to run and the other to clear.
            actionShortInterstitialClose = actionIniterClose;
            isShortInterstitialUnderWay = true;
            _interstitialAd!.Show();
            return true;
        }

        if (isShowImmediatly)
            Log.Error("Interstitial ad is not ready yet.");
        actionIniterClose?.Invoke();
        return true;
    }

    void LoadInterstitialAd()
    {
        // An ad on screen is no longer ready, but destroying it would take its close action with it.
        if (isLoadingShortInterstitial || isShortInterstitialUnderWay)
            return;

        _interstitialAd?.Destroy();
        // The field stays null until the load succeeds, so a show request in the meantime runs its
        // close action without an ad.
        _interstitialAd = null;
        isLoadingShortInterstitial = true;
        Log.Info("Loading the interstitial ad.");

        var ad = Network.CreateInterstitial(_adUnitIdInter);
        ad.Loaded += FromAnyThread.Do(() => HoldShortInterstitial(ad));
        ad.LoadFailed += FromAnyThread.Do<string>(error =>
        {
            // No timer retries a failed load; the next CheckCanShowShortInter starts another.
            isLoadingShortInterstitial = false;
            Log.Error("interstitial ad failed to load an ad with error : " + error);
        });
        ad.Load();
    }

    void HoldShortInterstitial(IFullScreenAd ad)
    {
        Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
        _interstitialAd = ad;
        isLoadingShortInterstitial = false;
        ad.Displayed += FromAnyThread.Do(OnShortInterstitialOpened);
        // The opened handler has set Time.Scale to 0, so the closing is put off in real time, not
        // in game time that stands still.
        ad.Hidden += FromAnyThread.Do(() => AfterRealTime(0, OnShortInterstitialClosed));
        ad.DisplayFailed += FromAnyThread.Do<string>(OnShortInterstitialFailed);
        ad.Paid += FromAnyThread.Do<AdRevenue>(revenue => Log.Info($"Interstitial ad paid {revenue.Micros} {revenue.Currency}."));
        ad.Paid += RevenueReport.FromNetwork("inter", micros => micros * 0.000001f);
        ad.ImpressionRecorded += FromAnyThread.Log("Interstitial ad recorded an impression.");
        ad.Clicked += FromAnyThread.Log("Interstitial ad was clicked.");
    }

    void OnShortInterstitialOpened()
    {
        isShowingAds = true;
        Time.Scale = 0;
        Log.Info("Interstitial ad full screen content opened.");
    }

    void OnShortInterstitialClosed()
    {
        // Cleared first, or LoadInterstitialAd below would return early and load no next ad. The
        // close action also runs with the flag down, so CanInterruptPlay no longer counts this ad.
        isShortInterstitialUnderWay = false;
        StoredAction.RunOnce(ref actionShortInterstitialClose);
        isShowingAds = false;
        Time.Scale = 1;
        Log.Info("Interstitial ad full screen content closed.");
        LoadInterstitialAd();
    }

    void OnShortInterstitialFailed(string error)
    {
        isShortInterstitialUnderWay = false;
        Log.Error("Interstitial ad failed to open full screen content with error : " + error);
        StoredAction.RunOnce(ref actionShortInterstitialClose);
        LoadInterstitialAd();
    }
}
