/*
 * Shows one level of the grid as locked, open or complete, and starts it, or offers to unlock it,
 * when tapped. Init binds the button to a level, derives its status from GameData, redraws
 * everything and then fetches the files. Taps go through CheckCanPlay, which runs the action only
 * once the files are cached. Because the button is recycled, the showing counter tells late
 * answers for an earlier level from current ones.
 */
namespace Bellwick.Game;

/// <summary>One level on the grid. The list recycles it, so it shows many levels in its life.</summary>
public sealed partial class LevelButton : Component
{
    const int ComingSoonId = -2;

    /// <summary>
    /// Null while the button shows no level.
    /// </summary>
    LevelData? _levelData;

    public PlayMode PlayMode { get; private set; }
    public LevelStatus LevelStatus { get; private set; }

    /// <summary>The level's index in its mode's list.</summary>
    public int LevelShowID { get; private set; }

    public int LevelID { get; private set; }

    /// <summary>The thumbnail.</summary>
    public Image Background { get; set; } = null!;

    public Material ColorToGrayMat { get; set; } = null!;

    /// <summary>The frame behind the thumbnail.</summary>
    public Image BackgroundPanel { get; set; } = null!;

    public RectNode BackgroundPanelRect => BackgroundPanel.RectNode;

    /// <summary>The frame's size on a locked or completed level.</summary>
    public Vector2 PanelSize { get; set; }

    public Node BoderObject_Unlock { get; set; } = null!;
    public Node BoderObject_Complete { get; set; } = null!;
    public Node TickObject { get; set; } = null!;
    public Button LockObject { get; set; } = null!;
    public Button PlayButton { get; set; } = null!;
    public Button PlayButton2 { get; set; } = null!;
    public Node PlayButtonAnim { get; set; } = null!;
    public Label LevelShowIDText { get; set; } = null!;

    /// <summary>Also the place from which the button's messages float up.</summary>
    public Button CommingSoonButton { get; set; } = null!;

    public Node CommingSoonObject { get; set; } = null!;
    public Node ContentObject { get; set; } = null!;

    static GameController Root => GameController.Instance;

    /// <summary>Shows a level and fetches its files, or for none hides the button.</summary>
    public void Init(LevelData? levelData, PlayMode playMode)
    {
        // Init with the same level, as in the retry of Prefetch, leaves the counter alone, so
        // answers still on their way stay valid.
        if (levelData != _levelData)
            showing++;
        _levelData = levelData;
        Node.Active = levelData is not null;
        if (levelData is null)
            return;

        LevelShowID = levelData.showLevel;
        LevelID = levelData.levelId;
        PlayMode = playMode;
        // Completion is asked first, so a level that is both completed and unlocked counts as
        // Complete. Both lookups go by LevelShowID and mode, not by LevelID.
        LevelStatus = GameData.GetLevelCompleted(LevelShowID, playMode) ? LevelStatus.Complete
            : GameData.GetLevelUnlocked(LevelShowID, playMode) ? LevelStatus.Unlock
            : LevelStatus.Lock;
        // ShowStatus resets the thumbnail to the default sprite, so it has to come before
        // Prefetch, or it would wipe out a preview that is delivered at once.
        ShowStatus();
        Prefetch(levelData);
    }

    public void SelectLevelSusses()
    {
        // Level and mode must be stored before the scene is loaded, since LoadScene is given only
        // the scene's name.
        GameData.LevelCurrent = LevelShowID;
        GameData.CurrentPlayMode = PlayMode;
        Root.LoadScene(SceneName.GAME_PLAY_SCENE);
    }

    protected override void OnCreate()
    {
        PlayButton.Clicked += OnPlayButtonClick;
        PlayButton2.Clicked += OnPlayButtonClick;
        CommingSoonButton.Clicked += OnCommingSoonButtonClick;
        LockObject.Clicked += OnLockButtonClick;
        // These events are not tied to one button, so the handlers compare the download's path
        // with that of their own level. A button that is put away stays registered until it is
        // destroyed.
        this.RegisterListener(EventID.DOWNLOAD_COMPLETE, HandleDownloadComplete);
        this.RegisterListener(EventID.DOWNLOAD_START, HandleStartDownload);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.DOWNLOAD_COMPLETE, HandleDownloadComplete);
        this.RemoveListener(EventID.DOWNLOAD_START, HandleStartDownload);
    }

    /// <summary>
    /// Sets each part for all three states, because whatever is left out would keep the look of the
    /// level shown before.
    /// </summary>
    void ShowStatus()
    {
        var isLocked = LevelStatus == LevelStatus.Lock;
        var isOpen = LevelStatus == LevelStatus.Unlock;
        var isComplete = LevelStatus == LevelStatus.Complete;
        CommingSoonObject.Active = false;
        ContentObject.Active = true;
        vica.Node.Active = false;
        Background.Sprite = StaticController.DefaultSprite;
        Background.Material = isLocked ? ColorToGrayMat : null;
        // LevelShowID counts from 0 and the label from 1, so index 0 reads "1".
        LevelShowIDText.Text = $"{LevelShowID + 1}";
        BoderObject_Unlock.Active = PlayButtonAnim.Active = isOpen;
        BoderObject_Complete.Active = !isOpen;
        TickObject.Active = isComplete;
        LockObject.Node.Active = isLocked;
        // On a locked level PlayButton disappears, while PlayButton2 only stops reacting.
        PlayButton.Node.Active = PlayButton2.Interactable = !isLocked;
        BackgroundPanel.Enabled = !isComplete;
        // Only an open level takes the size of the frame's own picture; PanelSize must be set for
        // the others.
        if (isOpen)
            BackgroundPanel.SetNativeSize();
        else
            BackgroundPanelRect.Size = PanelSize;
    }

    void OnPlayButtonClick()
    {
        // This check comes first, so such a level never reaches the file check or a download.
        if (LevelID == ComingSoonId)
        {
            Say("Comming soon", Color.Green);
            return;
        }

        Root.MusicManager.PlayButtonSound();
        CheckCanPlay(SelectLevelSusses);
    }

    // There is nothing to start yet.
    static void OnCommingSoonButtonClick() { }

    void OnLockButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        // The files are needed before the popup is offered, too. _levelData cannot be null when
        // this runs: CheckCanPlay returns early without a level, and a late arrival is dropped
        // once the button has changed levels.
        CheckCanPlay(() => UnlockLevelPopup.Setup(_levelData!, PlayMode).Show());
    }

    void Say(string text, Color colour) =>
        Root.MoneyEffectController.SpawnEffectText_FlyUp(CommingSoonButton.Node.Position, text, colour);
}
