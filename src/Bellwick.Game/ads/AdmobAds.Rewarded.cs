namespace Bellwick.Game;

// Only one request is remembered: a new one replaces the stored actions of the last.
public sealed partial class AdmobAds
{
    const float RewardedRetrySeconds = 15;

    IFullScreenAd? rewarded;
    Action? _actionRewardVideo;
    Action? _actionClose;
    string actionWatchVideo = "";
    bool isRewardedUnderWay;

    static string RewardedAdUnitId => Account.RewardedUnit;

    /// <summary>Whether a rewarded ad is ready. When none is, an interstitial is loaded to stand in for it.</summary>
    public bool IsLoadedVideoReward()
    {
        if (rewarded is { IsReady: true })
            return true;

        RequestInterstitial();
        return false;
    }

    public void LoadRewardedAd() => rewarded?.Load();

    /// <summary>
    /// Shows a rewarded ad, or an interstitial in its place. With neither, it runs the not-loaded action and is false.
    /// </summary>
    /// <param name="actionType">The placement.</param>
    /// <param name="level">Goes into the analytics events as it is.</param>
    public bool ShowVideoReward(
        Action? actionReward, Action? actionNotLoadedVideo, Action? actionClose, string actionType, string level)
    {
        if (!Device.IsOnline)
        {
            actionNotLoadedVideo?.Invoke();
            AnalyticsController.LogWatchVideo(actionType, isHasVideo: true, isHasInternet: false, level);
            return false;
        }

        actionWatchVideo = actionType;
        AnalyticsController.LogRequestVideoReward(actionType);

        var isStarted = TryShowRewarded(actionReward, actionClose) || TryShowSubstitute(actionReward, actionClose);
        if (!isStarted)
        {
            Log.Info("No ads !!!");
            actionNotLoadedVideo?.Invoke();
        }

        AnalyticsController.LogWatchVideo(actionType, isStarted, isHasInternet: true, level);
        return isStarted;
    }

    bool TryShowRewarded(Action? reward, Action? close)
    {
        if (!IsLoadedVideoReward())
            return false;

        ResetCoolDownTime();
        isShowingAds = isRewardedUnderWay = true;
        oldTime = Time.Now;
        _actionRewardVideo = reward;
        _actionClose = close;
        rewarded!.Show(actionWatchVideo);
        return true;
    }

    bool TryShowSubstitute(Action? reward, Action? close)
    {
        if (!IsLoadedInterstitial())
            return false;

        _actionRewardVideo = reward;
        _actionClose = close;
        if (!ShowInterstitial(isShowImmediatly: true, actionWatchVideo))
        {
            _actionRewardVideo = null;
            _actionClose = null;
            return false;
        }

        Log.Info("ShowInterstitial !!!");
        ResetCoolDownTime();
        return true;
    }

    void SetUpRewarded()
    {
        rewarded = Mediation.CreateRewarded(RewardedAdUnitId);
        rewarded.Loaded += FromAnyThread.Do(AnalyticsController.LogVideoRewardReady);
        rewarded.LoadFailed += FromAnyThread.Do<string>(code =>
        {
            Log.Info("Rewarded ad failed to load with error code: " + code);
            After(RewardedRetrySeconds, LoadRewardedAd);
        });
        rewarded.DisplayFailed += FromAnyThread.Do<string>(
            code => OnRewardedEnded("Rewarded ad failed to display with error code: " + code));
        rewarded.Displayed += FromAnyThread.Log("Rewarded ad displayed");
        rewarded.Clicked += FromAnyThread.Do(OnRewardedClicked);
        rewarded.Hidden += FromAnyThread.Do(() => OnRewardedEnded("Rewarded ad dismissed"));
        rewarded.RewardEarned += FromAnyThread.Do(OnRewardEarned);
        rewarded.Paid += RevenueReport.FromMediation();
        LoadRewardedAd();
    }

    void OnRewardedClicked()
    {
        Log.Info("Rewarded ad clicked");
        AnalyticsController.LogClickToVideoReward(actionWatchVideo);
    }

    void OnRewardEarned()
    {
        Log.Info("Rewarded ad received reward");
        StoredAction.RunOnce(ref _actionRewardVideo);
        ResetCoolDownTime();
        AnalyticsController.LogVideoRewardShowDone(actionWatchVideo);
    }

    void OnRewardedEnded(string logLine)
    {
        Log.Info(logLine);
        isRewardedUnderWay = false;
        EndRewardRequest();
        LoadRewardedAd();
        StopShowingSoon();
    }

    // The reward goes first, as the close action may store that of a new request.
    void EndRewardRequest()
    {
        _actionRewardVideo = null;
        StoredAction.RunOnce(ref _actionClose);
    }
}
