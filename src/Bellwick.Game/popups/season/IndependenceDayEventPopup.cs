/*
 * Shows how long the event has left and lets the player into its next level once enough levels are
 * completed. OnEnable counts the completed levels, sets the play button and the unlock hint from
 * that count, and starts a countdown that ticks UpdateTimeRemainText. A tap on play closes the
 * popup with StartNextLevel as the callback, which points the shared GameData at the event level
 * and loads the gameplay scene. The popup also closes itself once the time has run out.
 */
namespace Bellwick.Game;

/// <summary>Introduces the seasonal event, and starts its next level.</summary>
public sealed class IndependenceDayEventPopup : PopUp
{
    public static IndependenceDayEventPopup? Instance => Statics.Find<IndependenceDayEventPopup>();

    public Button closeButton { get; set; } = null!;
    public Button playButton { get; set; } = null!;

    /// <summary>Tells a player who cannot take part yet what is missing.</summary>
    public Label unlockText { get; set; } = null!;

    public Label timeRemainText { get; set; } = null!;

    static GameController Root => GameController.Instance;

    public static IndependenceDayEventPopup Init() =>
        PopupOpener.Open<IndependenceDayEventPopup>(PathPrefabs.INDEPENDENCE_DAY_EVENT_POPUP);

    protected override void OnCreate()
    {
        closeButton.Clicked += OnCloseButtonClick;
        playButton.Clicked += OnPlayButtonClick;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var completed = SeasonalEvent.CountCompletedLevels();
        // With EntryLevels at 3, two completed levels leave the button off and show (2/3); the
        // third enables play and hides the label.
        playButton.Interactable = completed >= SeasonalEvent.EntryLevels;
        unlockText.Node.Active = !playButton.Interactable;
        unlockText.Text = $"Complete {SeasonalEvent.EntryLevels} levels to play! ({completed}/{SeasonalEvent.EntryLevels})";
        StartRoutine(SeasonalEvent.Countdown(UpdateTimeRemainText));
    }

    static void StartNextLevel()
    {
        // LevelCurrent and CurrentPlayMode form a pair, so both must be in place before the scene
        // loads.
        GameData.LevelCurrent = GameData.CurrentIndependenceDayEventLevel;
        GameData.CurrentPlayMode = PlayMode.IndependenceDayEvent;
        Root.LoadScene(SceneName.GAME_PLAY_SCENE);
    }

    bool UpdateTimeRemainText()
    {
        var left = SeasonalEvent.TimeLeft;
        if (left < TimeSpan.Zero)
        {
            ClosePopUp();
            return false;
        }

        timeRemainText.Text = "Time left: " + SeasonalEvent.Format(left);
        return true;
    }

    void OnCloseButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        ClosePopUp();
    }

    void OnPlayButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        ClosePopUp(StartNextLevel);
    }
}
