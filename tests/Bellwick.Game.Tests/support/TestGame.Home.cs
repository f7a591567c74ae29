namespace Bellwick.Game.Tests;

// The home screen and the way there from a won level, by touches.
public sealed partial class TestGame
{
    public UIHomeController Home => HomeController.Instance!.UIHomeController;

    /// <summary>The level buttons in the rows that are on show, in the order of their levels.</summary>
    public List<LevelButton> Cards => [.. Scenes.FindAll<LevelButton>().OrderBy(card => card.LevelShowID)];

    public LevelButton Card(int level) => Cards.Single(card => card.LevelShowID == level);

    public void TapTab(PlayMode mode) => Tap(Home.ModeArea.ItemModeArray.Single(tab => tab.PlayMode == mode).SeftButton);

    /// <summary>Loads the home scene afresh, as coming back from a level does.</summary>
    public void ReloadHome()
    {
        Root.LoadScene(SceneName.HOME_SCENE);
        WaitForScene(SceneName.HOME_SCENE);
    }

    /// <summary>Waits for a scene load to begin and then to end, closing any interstitial on the way.</summary>
    public void FollowLoadTo(string scene)
    {
        RunPastAdsUntil(() => Root.SceneIsLoading);
        RunPastAdsUntil(() => !Root.SceneIsLoading);
        Assert.Equal(scene, Scenes.ActiveName);
        if (scene != SceneName.GAME_PLAY_SCENE)
            return;

        RunUntil(() => Play.CurrentLevel is not null);
        Step(2);
    }

    /// <summary>Waits for the chest, opens it and closes it, and returns the coins that it showed.</summary>
    public string CollectChest()
    {
        var chest = WaitFor<StarChest>();
        Tap(chest.tapToOpenButton);
        RunUntil(() => chest.closeButton.Node.Active);
        Run(0.4);
        Tap(chest.closeButton);
        RunUntil(() => !chest.Node.Active);
        return chest.coinReceivedText.Text;
    }

    /// <summary>Waits for the reward popup, closes the rate dialog if that is over it, and takes the base reward.</summary>
    public PopupFinishLevel TakeBaseReward()
    {
        var reward = WaitFor<PopupFinishLevel>();
        if (Scenes.Find<DialogueRate>() is { } rate)
            Tap(rate.btnClose);
        Tap(reward.GoldButton);
        RunPastAdsUntil(() => reward.HomeButton.Node.Active);
        Run(0.4);
        return reward;
    }

    void RunPastAdsUntil(Func<bool> condition)
    {
        for (RunUntil(IsDue); !condition(); RunUntil(IsDue))
            CloseAd();

        bool IsDue() => condition() || FullScreenAd is not null;
    }
}
