namespace Bellwick.Game;

/// <summary>The overlay behind which every scene change happens. It is inactive between loads.</summary>
public sealed class Loading : Component
{
    const float LeadInSeconds = 0.5f;
    const float FillPerPhysicsStep = 0.005f;
    const float ActivationFill = 0.95f;
    const float AppOpenPatienceSeconds = 3;

    float fillAmount;

    public Image FillImage { get; set; } = null!;

    public Label LoadingText { get; set; } = null!;

    /// <summary>How long each caption is shown.</summary>
    public float LoadingTextTime { get; set; } = 0.4f;

    /// <summary>False from the start of a level's load until the level has started.</summary>
    public bool isLoadedLevel { get; set; } = true;

    static GameController Root => GameController.Instance;

    /// <summary>Runs on the app root, as the overlay's own routines end whenever it closes.</summary>
    public IEnumerator<Wait> StartLoadScene(string sceneName)
    {
        Node.Active = true;
        Root.AdmobAds.ShowMRec();
        StartRoutine(CycleCaption());
        Root.SceneIsLoading = true;
        Utils.AnDebugLog("StartLoadScene: " + sceneName, LogTag.LOG);
        FillImage.FillAmount = 0;
        yield return Wait.Seconds(LeadInSeconds);

        Root.CurrentScene = sceneName switch
        {
            SceneName.INIT_SCENE => SceneType.InitScene,
            SceneName.HOME_SCENE => SceneType.HomeScene,
            SceneName.GAME_PLAY_SCENE => SceneType.GamePlayScene,
            _ => Root.CurrentScene,
        };
        isLoadedLevel = sceneName != SceneName.GAME_PLAY_SCENE;
        StartRoutine(Load(sceneName));
    }

    IEnumerator<Wait> Load(string sceneName)
    {
        var load = Scenes.LoadAsync(sceneName, allowActivation: false);
        fillAmount = 0;
        while (fillAmount < 1)
        {
            FillImage.FillAmount = fillAmount;
            yield return Wait.PhysicsStep;
            fillAmount += FillPerPhysicsStep;
            if (fillAmount <= ActivationFill || load.AllowActivation)
                continue;

            if (Root.IsLoading)
                yield return Wait.For(ActivateFirstScene(load));
            else
                load.AllowActivation = true;
        }

        // A long frame fills the bar before the scenes have switched. Closing then would let the old one start an ad
        // whose black cover outlives it.
        while (!load.IsDone)
            yield return Wait.NextFrame;

        if (!Root.IsLoading)
        {
            CloseBehindInterstitial();
            yield break;
        }

        yield return Wait.Seconds(AppOpenPatienceSeconds);
        if (Root.IsLoading)
            CloseLoadingScene();
    }

    IEnumerator<Wait> ActivateFirstScene(SceneLoad load)
    {
        yield return Wait.Until(() => Root.configController.downloadConfigDone);
        load.AllowActivation = true;
        Utils.AnDebugLog("Call showAppOpenAds", LogTag.LOG);
        yield return Wait.Until(() => load.IsDone);
        StartRoutine(ShowAppOpenAd(CloseLoadingScene));
    }

    IEnumerator<Wait> ShowAppOpenAd(Action onClosed)
    {
        // An ad asked for by a return to the app is under way before it shows, and nothing may open over it.
        var holder = AppOpenAdManager.Instance;
        while (!holder.IsAdAvailable || holder.isShowingAd || holder.IsUnderWay)
            yield return Wait.NextFrame;

        Utils.AnDebugLog("ShowAppOpenAds", LogTag.LOG);
        if (RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_INTER_START, false)
            && Root.AdmobAds.CheckCanShowShortInter())
            Root.AdmobAds.ShowInterstitialAd(isShowImmediatly: true, onClosed);
        else
            holder.ShowAdIfAvailable(onClosed);
    }

    void CloseBehindInterstitial()
    {
        Root.AdmobAds.HideMRec();
        Root.AdmobAds.ShowInterstitialClick(isShowImmediatly: false, "other", () =>
        {
            Node.Active = false;
            Root.SceneIsLoading = false;
        });
    }

    void CloseLoadingScene()
    {
        // An ad can close long after the overlay gave up on it, when another load may be under way.
        if (!Root.IsLoading)
            return;

        Root.AdmobAds.HideMRec();
        Node.Active = false;
        Root.SceneIsLoading = Root.IsLoading = false;
    }

    IEnumerator<Wait> CycleCaption()
    {
        for (var dots = 1; ; dots = dots % 3 + 1)
        {
            LoadingText.Text = "Loading" + new string('.', dots);
            yield return Wait.Seconds(LoadingTextTime);
        }
    }
}
