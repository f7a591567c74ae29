namespace Bellwick.Screens;

/// <summary>The whole game, as the engine wants it: its scenes, its templates and its static entries.</summary>
public static class BellwickGame
{
    public static GameDefinition Define(Settings settings) => new()
    {
        FirstScene = SceneName.INIT_SCENE,
        BeforeFirstScene =
        {
            () => OutsideServices.Connect(settings),
            ApplicationStart.OnStartBeforeSceneLoad,
            SubThreadController.Init,
            LevelConfigUtilities.InitData,
            StaticController.InitInstant,
        },
        Scenes =
        {
            [SceneName.INIT_SCENE] = InitScreen.Build,
            [SceneName.HOME_SCENE] = () => [Cameras.Main()],
            [SceneName.GAME_PLAY_SCENE] = () => [Cameras.Main()],
        },
    };
}
