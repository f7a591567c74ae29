namespace Bellwick.Game;

// The medium rectangle, which popups and the loading overlay show beneath their own content.
public sealed partial class AdmobAds
{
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
        var geometry = AdGeometry.Standard with { Density = Mediation.ScreenDensity };
        var topLeft = geometry.RectangleTopLeft(Screen.Width, Screen.SafeArea.Height);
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
