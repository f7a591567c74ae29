/*
 * Assembles the GameDefinition that describes the game to the engine. Define first fills in the
 * game's own scenes, startup steps and popup templates, then adds the sample ad templates to the
 * same table. Scenes and templates are registered as builder methods, so defining the game creates
 * none of their nodes. A popup or scene is found by its path or name, so a new one needs an entry
 * here.
 */
namespace Bellwick.Screens;

/// <summary>The whole game, as the engine wants it: its scenes, its templates and its static entries.</summary>
public static class BellwickGame
{
    /// <summary>
    /// The settings are only captured here. They take effect when the first BeforeFirstScene step
    /// runs and OutsideServices.Connect stores them and chooses the services.
    /// </summary>
    public static GameDefinition Define(Settings settings)
    {
        var game = DefineOwnParts(settings);
        // Assigning through the indexer means that a sample ad whose path equals one already
        // registered would replace that template without an error.
        foreach (var (path, build) in SampleAds.Templates)
            game.Templates[path] = build;
        return game;
    }

    /// <summary>
    /// The braces after BeforeFirstScene, Scenes and Templates add to collections that the
    /// definition already holds, rather than assigning new ones. OutsideServices.Connect stands
    /// first among the startup steps so that the settings and services are in Statics ahead of the
    /// steps listed after it. Repeating a path in Templates compiles, and the later entry wins.
    /// </summary>
    static GameDefinition DefineOwnParts(Settings settings) => new()
    {
        FirstScene = SceneName.INIT_SCENE,
        FirstPictures = Art.TitlePictures,
        ProfileKeys = ProfileMarks.Keys,
        BeforeFirstScene =
        {
            () => OutsideServices.Connect(settings),
            ApplicationStart.OnStartBeforeSceneLoad,
            SubThreadController.Init,
            LevelConfigUtilities.InitData,
            StaticController.InitInstant,
        },
        AfterFirstScene = { AudioAdsVelmor.Spawn },
        Scenes =
        {
            [SceneName.INIT_SCENE] = InitScreen.Build,
            [SceneName.HOME_SCENE] = HomeScreen.Build,
            [SceneName.GAME_PLAY_SCENE] = GameplayScreen.Build,
        },
        KeyedKinds = LevelBundle.Kinds,
        Templates =
        {
            [PathPrefabs.PAUSE_GAME_POPUP] = LevelPopups.Pause,
            [PathPrefabs.QUIT_GAME_POPUP] = LevelPopups.Quit,
            [PathPrefabs.REVIVE_POPUP] = LevelPopups.Revive,
            [PathPrefabs.FAIL_POP_UP] = LevelPopups.Fail,
            [PathPrefabs.GET_MORE_HINT_POP_UP] = LevelPopups.GetMoreHint,
            [PathPrefabs.FULL_HEARTS_POP_UP] = LevelPopups.FullHearts,
            [PathPrefabs.POPUP_COMPLETE] = WinPopups.Complete,
            [PathPrefabs.POPUP_FINISH_LEVEL] = WinPopups.Reward,
            [PathPrefabs.RATE_GAME_BOX] = WinPopups.Rate,
            [PathPrefabs.COIN_SHOP_POP_UP] = ShopPopups.CoinShop,
            [PathPrefabs.REMOVE_ADS_POP_UP] = ShopPopups.RemoveAds,
            [PathPrefabs.UNLOCK_LEVEL_POPUP] = ShopPopups.UnlockLevel,
            [PathPrefabs.SETTING_POPUP] = HomePopups.Settings,
            [PathPrefabs.INDEPENDENCE_DAY_EVENT_POPUP] = HomePopups.Event,
            [PathPrefabs.STAR_CHEST] = ChestPopup.Build,
            [PathPrefabs.POPUP_DELAY_INTER] = AdNotices.BeforeInterstitial,
            [PathPrefabs.FORCE_UPDATE_BOX] = GenericBoxes.ForceUpdate,
            [PathPrefabs.CONFIRM_POPUP] = GenericBoxes.Confirm,
            [PathPrefabs.WAITING_BOX] = GenericBoxes.Waiting,
            [PathPrefabs.SETTING_BOX] = GenericBoxes.Settings,
            [PathPrefabs.CONGRATULATION_BOX] = GenericBoxes.Congratulation,
            [ConsentNotice.Path] = AdNotices.Consent,
            [NativeAdViews.LargePath] = NativeAdViews.Large,
            [NativeAdViews.SmallPath] = NativeAdViews.Small,
        },
    };
}
