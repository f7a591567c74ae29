/*
 * Runs the collapsible banner through load, show and replacement, with RunCollapsibleTimers called
 * each frame. LoadBannerCollap makes a hidden view, ShowBannerCollap puts it up and sets
 * isShowingCollap, which makes ShowBanner and ShowMRec return early, and DestroyBannerCollap ends
 * the turn with a fresh load. One timer measures the showing, the other the wait before a failed
 * load is retried.
 */
namespace Bellwick.Game;

// The collapsible banner takes the strip's place for half a minute after a won level.
public sealed partial class AdmobAds
{
    const float CollapsibleSeconds = 30;

    static readonly Dictionary<string, string> bannerCollapLoadRequest = new() { ["collapsible"] = "bottom" };

    IAdView? _bannerViewCollap;
    bool isLoadedCollap;
    bool isShowingCollap;
    bool _isShowAdmobCollap;

    // A load has been started and has not failed.
    bool isRefresh;
    float timeReloadBannerCollap;
    float timerReloadBannerCollap;
    float timerCooldownDestroyCollap;

    static string BANNER_ADMOB_COLLAP => Account.CollapsibleBannerUnit;

    public void ShowBannerCollap()
    {
        if (IsAdFree || !_isShowAdmobCollap || !isLoadedCollap)
            return;

        Log.Info("show banner collap===========");
        _bannerView?.Hide();
        banner?.Hide();
        _bannerViewCollap?.Show();
        isShowingCollap = true;
    }

    void LoadBannerCollap()
    {
        isRefresh = true;
        Log.Info("load banner collap=========");
        _bannerViewCollap?.Destroy();
        var view = _bannerViewCollap = Network.CreateAdaptiveBanner(BANNER_ADMOB_COLLAP);
        view.Hide();
        view.Loaded += FromAnyThread.Do(() =>
        {
            isLoadedCollap = true;
            Log.Info("load admob banner collap  success=====");
        });
        view.LoadFailed += FromAnyThread.Do<string>(_ => OnCollapsibleFailed());
        view.Paid += RevenueReport.FromNetwork("collapsible", micros => micros / 1_000_000d);
        view.Load(bannerCollapLoadRequest);

        // isRefresh holds the timed reload back while this load is pending or has succeeded, so
        // the wait only counts after OnCollapsibleFailed, which sets both values anew.
        timerReloadBannerCollap = 0;
        timeReloadBannerCollap = RemoteConfigController.GetFloatConfig(FirebaseConfig.RELOAD_BANNER_COLLAPSE_TIME, 15);
        _isShowAdmobCollap = RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_ADMOB_BANNER_COLLAP, true);
    }

    void OnCollapsibleFailed()
    {
        isRefresh = isLoadedCollap = false;
        Log.Error("load admob banner collap fail=====");
        // The fail setting is a head start, not a delay: with the defaults 0 and 20 the retry
        // comes after 20 seconds, while a fail setting of 5 would leave 15.
        timerReloadBannerCollap = RemoteConfigController.GetFloatConfig(FirebaseConfig.RELOAD_BANNER_COLLAPSE_TIME_FAIL, 0);
        timeReloadBannerCollap = RemoteConfigController.GetFloatConfig(FirebaseConfig.RELOAD_BANNER_COLLAPSE_TIME, 20);
        ShowBanner();
    }

    void RunCollapsibleTimers()
    {
        if (_isShowAdmobCollap)
        {
            timerReloadBannerCollap += Time.Delta;
            if (timerReloadBannerCollap >= timeReloadBannerCollap && !isRefresh)
                LoadBannerCollap();
        }
        if (isShowingCollap)
        {
            timerCooldownDestroyCollap += Time.Delta;
            if (timerCooldownDestroyCollap > CollapsibleSeconds)
                DestroyBannerCollap();
        }
    }

    void DestroyBannerCollap()
    {
        Log.Info("destroy banner admob collap========");
        // The flag must fall before ShowBanner, which returns at once while it is set and would
        // leave the strip empty.
        isShowingCollap = false;
        timerCooldownDestroyCollap = 0;
        LoadBannerCollap();
        ShowBanner();
    }
}
