/*
 * Draws each ad inside the load callback and then books the next request through ReloadIn.
 * Disabling stops the routines, and lastTimeShow lets OnEnable work out what is left of the
 * interval. After a failure, OnFailed goes back to waiting for the connection and the gate, and
 * Init then requests again.
 */
namespace Bellwick.Game;

/// <summary>
/// The small native view. While enabled it requests an ad every <see cref="reloadTime"/> seconds, gate or no gate.
/// </summary>
public sealed class Native_Small_Static_Ad_Format : NativeAdView
{
    const float SecondsBetweenLooks = 5;

    Routine? reloadNative;
    DateTime lastTimeShow;

    // The last request failed.
    bool disconnectInternet;

    public Node mainPanel { get; set; } = null!;

    public Button goButton { get; set; } = null!;

    public float reloadTime { get; set; } = 20;

    protected override void OnCreate()
    {
        lastTimeShow = Time.Now;
        StartRoutine(WaitForGate(SecondsBetweenLooks));
    }

    protected override void OnEnable()
    {
        // With 20 seconds set and 12 gone, the next request comes in 8; at 20 or more, or after a
        // failure, it comes at once.
        var seconds = TimeManager.CaculateTime(lastTimeShow, Time.Now);
        if (reloadTime <= seconds || disconnectInternet)
            RequestNativeAd();
        else
            ReloadIn(reloadTime - seconds);
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnFailed()
    {
        // Without this WaitForGate would not call Init, and so would request nothing.
        isInited = false;
        disconnectInternet = true;
        StartRoutine(WaitForGate(SecondsBetweenLooks));
    }

    protected override void OnLoaded(NativeCreative creative)
    {
        Log.Info("Native ad loaded.=========" + creative.Price);

        // From here on the clicks are the network's.
        goButton.Node.Get<Image>()?.TakesInput = false;
        goButton.RemoveAllListeners();
        disconnectInternet = false;

        DrawSharedParts(nativeAd!);
        Ad_Choices.Node.Active = creative.ChoicesLogo is not null;
        Log.Info("price " + creative.Price);
        mainPanel.Active = true;
        ReloadIn(reloadTime);
        lastTimeShow = Time.Now;
    }

    void ReloadIn(float seconds)
    {
        // Only one countdown may run, or requests would pile up.
        reloadNative?.Stop();
        reloadNative = StartRoutine(Helper.StartAction(Refreshad, seconds));
    }
}
