namespace Bellwick.Game;

// The medium rectangle, which popups and the loading overlay show beneath their own content.
public sealed partial class AdmobAds
{
    const float RectangleWidth = 300;
    const float RectangleHeight = 250;
    const float RectangleMargin = 10;
    const float BannerAspect = 6.4f;

    IAdView? rectangle;
    bool enableMrec;
    bool isLoadedMrec;

    /// <summary>The medium rectangle is meant to be on screen.</summary>
    public bool isShowMrec { get; private set; }

    static string MRecAdUnitId => Account.RectangleUnit;

    static bool IsMrecSwitchedOn => RemoteConfigController.GetBoolConfig("enable_mrec", true);

    /// <summary>A request that cannot be met now is not remembered.</summary>
    public void ShowMRec()
    {
        Log.Info("MREC=============call show mrec" + IsMrecSwitchedOn);
        if (!IsMrecSwitchedOn)
            return;

        if (!isLoadedMrec)
        {
            Log.Info("MREC============= mrec not loaded");
            return;
        }

        if (isShowingCollap)
            return;

        isShowMrec = true;
        rectangle?.Show();
        this.PostEvent(EventID.SHOW_MREC);
        Log.Info("MREC============= show mrec");
    }

    /// <summary>Hides it whatever the remote switch says, as that may have changed since it was shown.</summary>
    public void HideMRec()
    {
        isShowMrec = false;
        rectangle?.Hide();
    }

    void SetUpMRec()
    {
        // Centred, and just above the banner.
        var width = (float)Screen.Width;
        var density = Mediation.ScreenDensity;
        var topLeft = new Vector2(
            (width / density - RectangleWidth) * 0.5f,
            Screen.SafeArea.Height / density + width / -BannerAspect / density - RectangleHeight - RectangleMargin);

        rectangle = Mediation.CreateRectangle(MRecAdUnitId, topLeft);
        rectangle.Loaded += FromAnyThread.Do(OnMRecLoaded);
        rectangle.LoadFailed += FromAnyThread.Do<string>(OnMRecFailed);
        rectangle.Clicked += FromAnyThread.Log("MREC=============MRec ad clicked");
        rectangle.Paid += RevenueReport.FromMediation();
    }

    void OnMRecLoaded()
    {
        isLoadedMrec = true;
        Log.Info("MREC=============MRec ad loaded");
        if (isShowMrec)
            ShowMRec();
    }

    void OnMRecFailed(string code)
    {
        isLoadedMrec = false;
        this.RemoveListener(EventID.SHOW_MREC, null);
        Log.Info("MREC=============MRec ad failed to load with error code: " + code);
    }
}
