namespace Bellwick.Game;

/// <summary>
/// The ad orchestrator, which drives the mediation network and the second ad network. Screens call its entries with a
/// placement and carry on in the close action. The entries work before the networks are ready, and simply find no ad.
/// </summary>
public sealed partial class AdmobAds : Component
{
    const float ShowingLingerSeconds = 1;

    /// <summary>Seconds of game time since the last full-screen ad, for interstitials during play.</summary>
    public float countdownAds { get; set; }

    /// <summary>Seconds of game time since the last full-screen ad, for interstitials after a button.</summary>
    public float countdownAdsClick { get; private set; }

    /// <summary>A full-screen ad is being shown or has only just closed.</summary>
    public bool isShowingAds { get; private set; }

    /// <summary>The second network is ready.</summary>
    public bool isAdmobInitDone { get; private set; }

    /// <summary>Dims the screen and takes all input while an interstitial is on its way.</summary>
    public Node blackImage { get; set; } = null!;

    /// <summary>
    /// Whether an ad that nobody asked for may start. Over another one it would be paid that one's reward or overwrite its
    /// close action, and during a scene load it would do the same to the overlay's.
    /// </summary>
    public bool CanInterruptPlay =>
        !IsOwnAdUnderWay && !AppOpenAdManager.Instance.IsUnderWay && !GameController.Instance.SceneIsLoading;

    // Unlike isShowingAds, this is not cleared by the delayed ending of the ad before.
    bool IsOwnAdUnderWay => isInterstitialUnderWay || isRewardedUnderWay || isShortInterstitialUnderWay;

    static IMediation Mediation => Statics.Get<IMediation>();

    static IAdNetwork Network => Statics.Get<IAdNetwork>();

    static AdSettings Account => Statics.Get<Settings>().Ads;

    static string MaxSdkKey => Account.MediationKey;

    static bool IsAdFree => Time.UtcNow <= UseProfile.RemoveAdsDateTime;

    public void Init()
    {
        ResetCoolDownTime();
        Mediation.HasUserConsent = UseProfile.IsTrackedPremission;
        Mediation.IsVerbose = true;
        Mediation.Initialize(MaxSdkKey, FromAnyThread.Do(OnMediationReady));
        Network.Initialize(FromAnyThread.Do(OnNetworkReady));
    }

    public void ResetCoolDownTime() => countdownAds = countdownAdsClick = 0;

    protected override void OnFrame()
    {
        countdownAds += Time.Delta;
        countdownAdsClick += Time.Delta;
        RunCollapsibleTimers();
    }

    void OnMediationReady()
    {
        SetUpInterstitial();
        SetUpRewarded();
        SetUpBanner();
        Mediation.IsCreativeDebuggerOn = false;
        enableMrec = IsMrecSwitchedOn;
        if (enableMrec)
            SetUpMRec();
    }

    void OnNetworkReady()
    {
        LoadInterstitialAd();
        LoadBannerAdmob();
        LoadBannerCollap();
        AppOpenAdManager.Instance.LoadAd();
        Network.AppStateChanged += FromAnyThread.Do<AppState>(OnAppStateChanged);
        isAdmobInitDone = true;
    }

    void StopShowingSoon() => After(ShowingLingerSeconds, () => isShowingAds = false);

    static void CountInterstitial()
    {
        UseProfile.NumberOfAdsInDay++;
        UseProfile.NumberOfAdsInPlay++;
    }
}
