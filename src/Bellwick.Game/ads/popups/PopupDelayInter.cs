/*
 * Opens a box, counts one second of frame time, then closes the box and runs the caller's action.
 * Setup only finds or makes the box; Show(Action) activates it and restarts the count.
 */
namespace Bellwick.Game;

/// <summary>The box that gives one second's notice of an interstitial during play.</summary>
public sealed class PopupDelayInter : BaseBox
{
    const float NoticeSeconds = 1;

    Action? actionShowAds;
    bool isCoolDownShowAds;
    float timer;

    public static PopupDelayInter? instance => Statics.Find<PopupDelayInter>();

    public static PopupDelayInter Setup() => PopupOpener.Find<PopupDelayInter>(PathPrefabs.POPUP_DELAY_INTER);

    public void Show(Action actionShowAds)
    {
        Show();
        this.actionShowAds = actionShowAds;
        timer = 0;
        isCoolDownShowAds = true;
    }

    protected override void OnFrame()
    {
        if (!isCoolDownShowAds)
            return;
        timer += Time.Delta;
        if (timer < NoticeSeconds)
            return;

        // Cleared before the action runs, so that a Show made from the action keeps its own
        // countdown.
        isCoolDownShowAds = false;
        Close();
        StoredAction.RunOnce(ref actionShowAds);
    }
}
