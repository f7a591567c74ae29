namespace Bellwick.Game;

// The app-open ad on a return from the background.
public sealed partial class AdmobAds
{
    bool StartGame = true;

    // The local time of the last app-open attempt or rewarded ad.
    DateTime oldTime = DateTime.MinValue;

    void OnAppStateChanged(AppState state)
    {
        if (StartGame)
        {
            StartGame = false;
            return;
        }

        var seconds = TimeManager.CaculateTime(oldTime, Time.Now);
        if (!isAdmobInitDone || state != AppState.Foreground || Scenes.ActiveName == SceneName.INIT_SCENE
            || isShowingAds || IsOwnAdUnderWay
            || seconds <= RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_APP_OPEN_ADS, 30))
            return;

        Log.Info("oldTime " + oldTime + "|" + seconds);
        AppOpenAdManager.Instance.ShowAdIfAvailable();
        oldTime = Time.Now;
    }
}
