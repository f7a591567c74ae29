/*
 * Keeps two banners for one strip and lets ShowBanner choose between them by isAdsMaxBanner, which
 * holds the outcome of the mediated banner's latest load. SetUpBanner runs when mediation is ready
 * and LoadBannerAdmob when the second network is, in either order, so either view may still be
 * null. Load results from both lead back to ShowBanner, which leaves the strip alone while the
 * collapsible banner is up or the ad-free window lasts.
 */
namespace Bellwick.Game;

// The strip at the bottom: the mediation network's banner when it has one, else the second network's adaptive banner.
public sealed partial class AdmobAds
{
    const float RecheckSeconds = 0.3f;
    const float AdaptiveRetrySeconds = 5;

    static readonly Dictionary<string, string> BannerExtras = new() { ["adaptive_banner"] = "true" };
    static readonly Dictionary<string, string> bannerHomeLoadRequest = [];

    IAdView? banner;
    IAdView? _bannerView;
    Routine? reloadBannerCoru;
    bool isAdsMaxBanner;

    static string BanerAdUnitId => Account.BannerUnit;

    static string BANNER_ADMOB_ID => Account.AdaptiveBannerUnit;

    public void ShowBanner()
    {
        if (isShowingCollap || IsAdFree)
            return;

        (isAdsMaxBanner ? _bannerView : banner)?.Hide();
        (isAdsMaxBanner ? banner : _bannerView)?.Show();
        _bannerViewCollap?.Hide();
    }

    /// <summary>
    /// Clears the strip for the ad-free window. The first refresh after the window brings the mediated banner back.
    /// </summary>
    public void DestroyBanner()
    {
        // The mediated view is only hidden, since SetUpBanner makes it once and a later ShowBanner
        // needs it again.
        Log.Info("destroy banner");
        banner?.Hide();
        _bannerView?.Destroy();
        _bannerViewCollap?.Destroy();
        _bannerView = null;
        _bannerViewCollap = null;
    }

    /// <summary>Makes the adaptive banner afresh and loads it.</summary>
    public void LoadBannerAdmob()
    {
        _bannerView?.Destroy();
        var view = _bannerView = Network.CreateAdaptiveBanner(BANNER_ADMOB_ID);
        view.Hide();
        view.Loaded += FromAnyThread.Do(() =>
        {
            Log.Info("load banner admob sucess ======");
            ShowBanner();
        });
        view.LoadFailed += FromAnyThread.Do<string>(_ => OnAdaptiveBannerFailed(view));
        view.Paid += RevenueReport.FromNetwork("banner", micros => micros / 1_000_000d);
        view.Load(bannerHomeLoadRequest);
    }

    void OnAdaptiveBannerFailed(IAdView view)
    {
        Log.Info("load banner admob fail ======");
        ShowBanner();
        After(AdaptiveRetrySeconds, () =>
        {
            // LoadBannerAdmob or DestroyBanner may have replaced or dropped this view during the
            // five seconds, and a destroyed view must not be loaded again.
            if (view != _bannerView)
                return;

            Log.Info("refresh banner admob======");
            view.Load(bannerHomeLoadRequest);
        });
    }

    void SetUpBanner()
    {
        banner = Mediation.CreateBanner(BanerAdUnitId, Color.Clear, BannerExtras);
        banner.Loaded += FromAnyThread.Do(OnBannerLoaded);
        banner.LoadFailed += FromAnyThread.Do<string>(_ => OnBannerFailed());
        banner.Clicked += FromAnyThread.Log("Click Baner !!!");
        banner.Paid += RevenueReport.FromMediation();
    }

    void OnBannerLoaded()
    {
        isAdsMaxBanner = true;
        Log.Info("Load banner success====");
        reloadBannerCoru?.Stop();
        ShowBanner();
    }

    void OnBannerFailed()
    {
        Log.Info("Load banner fail====");
        isAdsMaxBanner = false;
        // A recheck still waiting from an earlier failure is replaced, so repeated failures leave
        // one pending; a successful load within the 0.3 seconds cancels it.
        reloadBannerCoru?.Stop();
        reloadBannerCoru = StartRoutine(Helper.StartAction(ShowBanner, RecheckSeconds));
    }
}
