namespace Bellwick.Game;

/// <summary>Holds the one app-open ad, which goes stale after four hours.</summary>
public sealed class AppOpenAdManager
{
    const double UsableHours = 4;

    IFullScreenAd? ad;
    DateTime loadTime;
    Action? actionCloseApp;

    public static AppOpenAdManager Instance => Statics.Of<AppOpenAdManager>();

    public bool IsAdAvailable => ad is not null && (Time.UtcNow - loadTime).TotalHours < UsableHours;

    /// <summary>The ad has reported that it is on screen.</summary>
    public bool isShowingAd { get; private set; }

    /// <summary>True from the request to show, which is earlier than <see cref="isShowingAd"/>, until the ad has ended.</summary>
    public bool IsUnderWay { get; private set; }

    public bool IsEnableAppOpenAds => RemoteConfigController.GetBoolConfig(FirebaseConfig.APP_OPEN_ADS_ENABLE, false);

    static string AD_UNIT_ID => Statics.Get<Settings>().Ads.AppOpenUnit;

    static AdmobAds Orchestrator => GameController.Instance.AdmobAds;

    public void ResetCoolDownTime() => Orchestrator.countdownAds = 0;

    public void LoadAd(Action? actionLoadDone = null)
    {
        var loading = Statics.Get<IAdNetwork>().CreateAppOpen(AD_UNIT_ID);
        loading.LoadFailed += FromAnyThread.Do<string>(error => Log.Info($"Failed to load the ad. (reason: {error})"));
        loading.Loaded += FromAnyThread.Do(() =>
        {
            Log.Info("App open ad loaded");
            ad = loading;
            loadTime = Time.UtcNow;
            actionLoadDone?.Invoke();
        });
        loading.Load();
    }

    /// <summary>Shows the ad, or else starts a load. The close action runs only for an ad that was there to show.</summary>
    public void ShowAdIfAvailable(Action? actionClose = null)
    {
        LogNewUser();
        if (UseProfile.NewUserAds)
        {
            UseProfile.NewUserAds = false;
            LogNewUser();
        }

        if (!IsAdAvailable || IsUnderWay)
        {
            LoadAd();
            return;
        }

        actionCloseApp = actionClose;
        IsUnderWay = true;
        ad!.Hidden += FromAnyThread.Do(OnClosed);
        ad.Hidden += FromAnyThread.Do(Orchestrator.ResetCoolDownTime);
        ad.DisplayFailed += FromAnyThread.Do<string>(_ => OnFailedToPresent());
        ad.Displayed += FromAnyThread.Do(OnOpened);
        ad.ImpressionRecorded += FromAnyThread.Log("Recorded ad impression");
        ad.Paid += RevenueReport.FromNetwork("app_open", micros => micros / 1_000_000f);
        ad.Show();
    }

    static void LogNewUser() => Log.Info("show app open ads ======" + UseProfile.NewUserAds);

    void OnOpened()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    void OnClosed()
    {
        Log.Info("Closed app open ad");
        ad = null;
        isShowingAd = false;
        IsUnderWay = false;
        StoredAction.RunOnce(ref actionCloseApp);
        LoadAd();
    }

    void OnFailedToPresent()
    {
        ad = null;
        IsUnderWay = false;
        LoadAd();
        StoredAction.RunOnce(ref actionCloseApp);
    }
}
