namespace Bellwick.Game;

/// <summary>The app root. It lives for the whole process, holds the app-wide services and runs the start-up chain.</summary>
public sealed class GameController : Component
{
    const int FrameRate = 60;

    static readonly PlayMode[] ModesToMigrate =
        [PlayMode.Normal, PlayMode.Animal, PlayMode.Trend, PlayMode.Clean, PlayMode.Color, PlayMode.NormalNew];

    readonly IStaticPreload _levelPreload = new LevelPreload();
    SceneType currentScene;

    public static GameController Instance => Statics.Get<GameController>();

    public UseProfile UseProfile { get; set; } = null!;
    public DataContain DataContain { get; set; } = null!;
    public MusicManager MusicManager { get; set; } = null!;
    public AdmobAds AdmobAds { get; set; } = null!;
    public AnalyticsController AnalyticsController { get; set; } = null!;
    public MoneyEffectController MoneyEffectController { get; set; } = null!;
    public ForceUpdateController ForceUpdateController { get; set; } = null!;
    public Loading Loading { get; set; } = null!;
    public ConfigController configController { get; set; } = null!;

    /// <summary>True from the start of a scene load until the overlay goes away.</summary>
    public bool SceneIsLoading { get; set; } = true;

    /// <summary>True until the overlay closes for the first time.</summary>
    public bool IsLoading { get; set; } = true;

    /// <summary>The scene being shown or loaded.</summary>
    public SceneType CurrentScene { get => currentScene; set => currentScene = value; }

    /// <summary>The end of the seasonal event on the device's local clock, until remote configuration says otherwise.</summary>
    public DateTime IndependenceDayEventEndTime { get; set; } = new(2025, 7, 11, 23, 59, 59);

    /// <summary>A hook that the start-up service calls once analytics is ready. The game sets no properties that early.</summary>
    public static void SetUserProperties()
    {
    }

    /// <summary>The only way to change scenes. The overlay is up on return.</summary>
    public void LoadScene(string sceneName) => StartRoutine(Loading.StartLoadScene(sceneName));

    /// <summary>Tells the player, at a place in the world, that there is no rewarded ad.</summary>
    public void ShowFail(Node at) =>
        MoneyEffectController.SpawnEffectText_FlyUp(at.Position, "Video is not available", Color.Red);

    public void ShowFailAudioMob(Node at) =>
        MoneyEffectController.SpawnEffectText_FlyUp(at.Position, "Audio is not avaiable", Color.Red);

    protected override void OnCreate()
    {
        if (Statics.Find<GameController>() is not null)
        {
            Node.Destroy();
            return;
        }

        Statics.Set(this);
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => Init();

    void Init()
    {
        configController.Init(_levelPreload.StartPreload);
        MusicManager.Init();
        Haptics.Enabled = UseProfile.OnVibration;
        VelmorUMP.ShowConsentForm(answer =>
        {
            UseProfile.IsTrackedPremission = answer;
            InitLoadScene();
        });
    }

    void InitLoadScene()
    {
        AdmobAds.Init();
        MusicManager.PlayBackgroundMusic();
        Device.TargetFrameRate = FrameRate;

        if (GameData.NewUser)
        {
            GameData.LevelCurrent = 0;
            GameData.CurrentPlayMode = PlayMode.NormalNew;
        }

        LoadScene(GameData.NewUser ? SceneName.GAME_PLAY_SCENE : SceneName.HOME_SCENE);
        if (!GameData.NewLogicUnlockLevel)
            MigrateUnlockCounts();
    }

    // On a fresh install this is what unlocks the first level of each mode.
    static void MigrateUnlockCounts()
    {
        foreach (var mode in ModesToMigrate)
        {
            GameData.SetTotalLevelUnlocked(mode, GameData.GetLevelUnloked(mode) + 1);
            for (var level = 0; level < GameData.GetTotalLevelUnlocked(mode); level++)
                GameData.SetLevelUnlocked(level, mode, true);
        }

        GameData.NewLogicUnlockLevel = true;
    }
}
