/*
 * Draws from the frame loop, not from the load callback: Keep raises nativeAdLoaded, and the next
 * OnFrame draws the ad and books the following request. OnLoaded itself only logs. The routine
 * begun on the first frame leads to the first request.
 */
namespace Bellwick.Game;

/// <summary>The large native view. It requests nothing until the gate opens, and then a new ad every minute.</summary>
public sealed class Native_Large_Static_Ad_Script : NativeAdView
{
    const float RefreshSeconds = 60;

    public Label Ad_Advertiser { get; set; } = null!;
    public Label Ad_Store { get; set; } = null!;
    public Label Ad_Price { get; set; } = null!;
    public Image Ad_Image { get; set; } = null!;

    protected override void OnFirstFrame() => StartRoutine(WaitForGate(secondsBetweenLooks: 1));

    protected override void OnLoaded(NativeCreative creative) => Log.Info("Native ad loaded.");

    protected override void OnFrame()
    {
        if (!nativeAdLoaded || nativeAd is not { Creative: var creative } ad)
            return;

        // Cleared at once, so that each ad is drawn, and its refresh booked, a single time.
        nativeAdLoaded = false;
        nativeUI.Active = true;
        DrawSharedParts(ad);
        Ad_Advertiser.Text = creative.Advertiser;
        Ad_Store.Text = creative.Store;
        Ad_Price.Text = creative.Price;
        Ad_Image.Sprite = creative.Images is [var first, ..] ? new Sprite(first) : null;
        ad.Register(Ad_Advertiser.Node, Ad_Store.Node, Ad_Price.Node, Ad_Image.Node);
        // The minute runs from the drawing, not from the request.
        After(RefreshSeconds, Refreshad);
    }
}
