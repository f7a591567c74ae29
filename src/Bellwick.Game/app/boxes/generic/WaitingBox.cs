/*
 * Shows a popup that locks the escape key until HideWaiting, with an optional timeout on the
 * game's clock. The ShowWaiting overloads build on one another, and their timers come from
 * TimeOutAfter, which keeps one at a time in _waitDispose. When it fires, the box hides and then
 * runs the action.
 */
using R3;

namespace Bellwick.Game;

/// <summary>Holds the screen while something is under way, and can give up after a time.</summary>
public sealed class WaitingBox : Component
{
    const float DefaultSeconds = 40;

    Action? action;
    IDisposable? _waitDispose;

    public static WaitingBox? instance => Statics.Find<WaitingBox>();

    public Label msgText { get; set; } = null!;

    public static WaitingBox Setup() => PopupOpener.Open<WaitingBox>(PathPrefabs.WAITING_BOX);

    public void ShowWaiting(bool timesOut)
    {
        BoxController.Instance.isLockEscape = true;
        Node.Active = true;
        msgText.KillTweens();
        if (timesOut)
            TimeOutAfter(DefaultSeconds);
    }

    public void ShowWaiting(float seconds)
    {
        // Drops the callback of an earlier wait, which this timeout would otherwise run.
        action = null;
        ShowWaiting(timesOut: false);
        TimeOutAfter(seconds);
    }

    public void ShowWaiting(float seconds, Action? onTimeOut)
    {
        ShowWaiting(seconds);
        // Must follow the call above, because that overload clears the action.
        action = onTimeOut;
        Log.Info("stop all waitingbox");
    }

    public void HideWaiting(bool isLockEscape = false)
    {
        BoxController.Instance.isLockEscape = isLockEscape;
        Node.Active = false;
        // Hiding early cancels the timeout, so its action does not run.
        _waitDispose?.Dispose();
    }

    protected override void OnFirstFrame() => msgText.Text = Localization.Get("LOADING");

    protected override void OnDestroy() => _waitDispose?.Dispose();

    void TimeOutAfter(float seconds)
    {
        _waitDispose?.Dispose();
        _waitDispose = Observable.Timer(TimeSpan.FromSeconds(seconds), Time.Provider).Subscribe(_ =>
        {
            Log.Info("TimeOut");
            HideWaiting();
            Guard.Run(action);
        });
    }
}
