/*
 * Swaps the reward buttons for the ways on, and carries out the chosen one. ShowNextLevelUI is
 * called after either reward has been paid. Home loads its scene directly, while replay and next
 * hand their scene change to an interstitial request as a callback. Replay leaves GameData as it
 * is; GoToNextLevel moves it on first.
 */
namespace Bellwick.Game;

public sealed partial class PopupFinishLevel
{
    public Button HomeButton { get; set; } = null!;

    /// <summary>Takes the place of the replay button in the seasonal event.</summary>
    public Button HomeButton2 { get; set; } = null!;

    public Button ReplayButon { get; set; } = null!;
    public Button NextLevelButton { get; set; } = null!;
    public Node NextLevelTitle { get; set; } = null!;

    void ShowNextLevelUI()
    {
        GachaObject.Active = GetGachaButton.Node.Active = GoldButton.Node.Active = false;
        NextLevelTitle.Active = HomeButton.Node.Active = true;

        var inEvent = SeasonalEvent.IsBeingPlayed;
        HomeButton2.Node.Active = inEvent;
        ReplayButon.Node.Active = !inEvent;
        // After the seventh event level there is no next one, so only the ways home remain.
        NextLevelButton.Node.Active = !(inEvent && SeasonalEvent.IsFinished);
    }

    void OnHomeButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        Root.LoadScene(SceneName.HOME_SCENE);
    }

    void OnReplayButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowInterstitialClick(isShowImmediatly: false, "replay", () => Root.LoadScene(SceneName.GAME_PLAY_SCENE));
    }

    void OnNextLevelButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowInterstitialClick(isShowImmediatly: false, "next_level", GoToNextLevel);
    }

    static void GoToNextLevel()
    {
        GameData.LevelCurrent++;
        GameData.StartLevelDateTime = Time.UtcNow;

        var level = Root.configController.FindLevelData(GameData.LevelCurrent, GameData.CurrentPlayMode);
        // Event levels skip the file check. A regular level needs all its files present. If the
        // lookup gives null, the comparison is false and the player goes home with no message.
        var isReady = SeasonalEvent.IsBeingPlayed || level?.Files.All(StaticController.Instance.IsResourceExist) == true;
        if (!isReady && level is not null)
        {
            var feedback = Root.MoneyEffectController;
            feedback.SpawnEffectText_FlyUp_Overlay(feedback.Node.Position, "Download fail!", Color.Red);
        }

        Root.LoadScene(isReady ? SceneName.GAME_PLAY_SCENE : SceneName.HOME_SCENE);
    }
}
