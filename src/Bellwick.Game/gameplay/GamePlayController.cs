namespace Bellwick.Game;

/// <summary>Runs the gameplay scene: it starts the chosen level and holds the state that its parts and popups share.</summary>
public sealed partial class GamePlayController : Component
{
    const float DefaultSecondsBetweenAds = 120;

    Level? currentLevel;
    bool isPlayingGame;
    int pieceCompleteCount;
    bool isPlaying;

    public event Action<bool>? OnPlayingStageChange;

    public static GamePlayController Instance => Statics.Get<GamePlayController>();

    public GameScene GameScene { get; set; } = null!;
    public UIGamePlayController UIGamePlayController { get; set; } = null!;
    public PieceController PieceController { get; set; } = null!;
    public GoalStickerController GoalStickerController { get; set; } = null!;
    public TutorialController TutorialController { get; set; } = null!;
    public PinchToZoomAndShrink PinchToZoomAndShrink { get; set; } = null!;
    public HintController HintController { get; set; } = null!;

    /// <summary>Null until the level has loaded, and for good if that failed.</summary>
    public Level? CurrentLevel => currentLevel;

    /// <summary>How many objects the level hides.</summary>
    public int ObjectCount => currentLevel?.PieceInfoLevel.Length ?? 0;

    /// <summary>Objects tapped so far, including those still on their way to the tray.</summary>
    public int PieceCompleteCount { get => pieceCompleteCount; set => pieceCompleteCount = value; }

    /// <summary>
    /// The last object has been tapped or the last heart lost, so the win's or the loss's popup is on its way. The display
    /// opens none of its own then, whose ad would lie over that popup's buttons.
    /// </summary>
    public bool IsDecided => currentLevel is not null && (pieceCompleteCount >= ObjectCount || GameScene.HeartCount <= 0);

    /// <summary>Taps are judged only while this is set.</summary>
    public bool IsPlaying { get => isPlaying; set => isPlaying = value; }

    public bool IsPlayingGame
    {
        get => isPlayingGame;
        set
        {
            isPlayingGame = value;
            OnPlayingStageChange?.Invoke(value);
        }
    }

    /// <summary>The extent of the picture, which bounds the camera.</summary>
    public (Vector2 BottomLeft, Vector2 TopRight) posInLevel { get; private set; }

    /// <summary>The period of the in-game interstitial timer, in seconds.</summary>
    public float TotalTimeShowAds { get; private set; }

    public float Timer { get; private set; }

    protected override void OnCreate()
    {
        if (Statics.Find<GamePlayController>() is null)
            Statics.Set(this);
        else
            Node.Destroy();

        TotalTimeShowAds =
            RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL_INGAME, DefaultSecondsBetweenAds);
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnPhysicsStep()
    {
        Timer += Time.PhysicsStep;
        if (Timer <= TotalTimeShowAds)
            return;

        Timer = 0;
        if (RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_ADS_BREAK, false))
            GameController.Instance.AdmobAds.ShowInterstitial(isShowImmediatly: true, "in_game", isInGame: true);
    }
}
