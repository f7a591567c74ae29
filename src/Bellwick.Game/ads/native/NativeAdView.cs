/*
 * Carries a native ad from request to screen for the views derived from it. WaitForGate is a
 * routine that holds until a request can be made, then calls Init, which passes RequestNativeAd
 * through NativeAdsManager. A loaded ad goes to Keep, which stores it, calls OnLoaded and shows
 * the content; a failed load hides the content and calls OnFailed. Subclasses decide when to draw
 * and when to request again.
 */
namespace Bellwick.Game;

/// <summary>What the two views of a native ad share: waiting for the gate, requesting, and the parts that both draw.</summary>
public abstract class NativeAdView : Component
{
    /// <summary>The view's content, which is hidden when no ad comes.</summary>
    public Node nativeUI { get; set; } = null!;

    public Label Ad_Title { get; set; } = null!;
    public Label Ad_Description { get; set; } = null!;
    public Label Ad_Calltoactiontext { get; set; } = null!;
    public Image Ad_Icon { get; set; } = null!;
    public Image Ad_Choices { get; set; } = null!;

    protected INativeAd? nativeAd { get; private set; }

    /// <summary>A new ad waits to be drawn.</summary>
    protected bool nativeAdLoaded { get; set; }

    /// <summary>
    /// Set by Init. A subclass may clear it to make WaitForGate call Init again.
    /// </summary>
    protected bool isInited { get; set; }

    public void Init()
    {
        NativeAdsManager.Instance?.InitNativeAds(RequestNativeAd);
        isInited = true;
    }

    public void RequestNativeAd()
    {
        Log.Info("requestedthenate");
        var ad = Statics.Get<IAdNetwork>().CreateNative(NativeAdsManager.ID_NATIVE);
        ad.Loaded += FromAnyThread.Do(() => Keep(ad));
        ad.LoadFailed += FromAnyThread.Do<string>(_ =>
        {
            Log.Info("nateadfailed");
            nativeUI.Active = false;
            OnFailed();
        });
        ad.Load();
    }

    public void Refreshad() => RequestNativeAd();

    protected abstract void OnLoaded(NativeCreative creative);

    protected virtual void OnFailed()
    {
    }

    protected IEnumerator<Wait> WaitForGate(float secondsBetweenLooks)
    {
        // Once inited, only the connection is waited for; before that, the gate must be open too.
        while (!Device.IsOnline || (!isInited && NativeAdsManager.Instance is not { nativeAdsLoaded: true }))
            yield return Wait.Seconds(secondsBetweenLooks);
        if (!isInited)
            Init();
    }

    protected void DrawSharedParts(INativeAd ad)
    {
        var creative = ad.Creative;
        Ad_Title.Text = creative.Headline;
        Ad_Description.Text = creative.Body;
        Ad_Calltoactiontext.Text = creative.CallToAction;
        Ad_Icon.Sprite = creative.Icon;
        Ad_Choices.Sprite = creative.ChoicesLogo;
        ad.Register(Ad_Icon.Node, Ad_Title.Node, Ad_Description.Node, Ad_Choices.Node, Ad_Calltoactiontext.Node);
    }

    void Keep(INativeAd ad)
    {
        // A load can outlast the view, whose nodes must not be touched then.
        if (IsDestroyed)
            return;

        nativeAd = ad;
        nativeAdLoaded = true;
        // 2,500 micros are reported as 0.0025.
        ad.Paid += RevenueReport.FromNetwork("native_ads", micros => micros / 1_000_000f);
        // Comes after nativeAd is set, since an override may draw from it at once.
        OnLoaded(ad.Creative);
        nativeUI.Active = true;
    }
}
