/*
 * Handles the three exits from a lost level. Home and restart go straight to LeaveFor, which hides
 * the ad that SetUp showed and loads the scene once the popup has closed; restart also reports a
 * failure first. Skipping depends on a rewarded ad: its success runs Skip, and its refusal only
 * shows a message and leaves the popup open.
 */
namespace Bellwick.Game;

/// <summary>The ways on from a lost level: home, another try, or past it for an ad.</summary>
public sealed class FailPopUp : PopUp
{
    /// <summary>Leads home.</summary>
    public Button closeButton { get; set; } = null!;

    public Button restartButton { get; set; } = null!;

    /// <summary>Skips the level.</summary>
    public Button nextLevelButton { get; set; } = null!;

    static GameController Root => GameController.Instance;

    /// <summary>
    /// During a seasonal event the answer depends only on whether the event is finished. Otherwise
    /// the current level must have data for the current mode.
    /// </summary>
    static bool HasLevelToPlay => SeasonalEvent.IsBeingPlayed
        ? !SeasonalEvent.IsFinished
        : Root.configController.FindLevelData(GameData.LevelCurrent, GameData.CurrentPlayMode) is not null;

    /// <summary>Every failure gets a popup of its own.</summary>
    public static FailPopUp Init() => Resources.Instantiate<FailPopUp>(PathPrefabs.FAIL_POP_UP);

    protected override void SetUp() => Root.AdmobAds.ShowMRec();

    protected override void OnCreate()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        restartButton.Clicked += OnRestartButtonClicked;
        nextLevelButton.Clicked += OnNextLevelButtonClicked;
    }

    void OnCloseButtonClicked()
    {
        Root.MusicManager.PlayButtonSound();
        LeaveFor(SceneName.HOME_SCENE);
    }

    void OnRestartButtonClicked()
    {
        Root.MusicManager.PlayButtonSound();
        LevelProgress.ReportFailure();
        LeaveFor(SceneName.GAME_PLAY_SCENE);
    }

    void OnNextLevelButtonClicked()
    {
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowVideoReward(Skip, Refuse, null, "skip_level", $"{GameData.LevelCurrent}");

        void Refuse() => Root.MoneyEffectController.SpawnEffectText_FlyUp_Overlay(
            nextLevelButton.Node.Position, "No ads available!", Color.Red);
    }

    void Skip()
    {
        LevelProgress.RecordWin();
        // RecordWin runs while the number is still that of the skipped level, and HasLevelToPlay
        // is read after the step. Outside an event, skipping level 12 therefore looks for level 13
        // and goes home if there is none.
        GameData.LevelCurrent++;
        LeaveFor(HasLevelToPlay ? SceneName.GAME_PLAY_SCENE : SceneName.HOME_SCENE);
    }

    void LeaveFor(string scene)
    {
        Root.AdmobAds.HideMRec();
        ClosePopUp(() => Root.LoadScene(scene));
    }
}
