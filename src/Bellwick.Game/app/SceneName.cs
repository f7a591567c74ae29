/*
 * Names the scenes for loading; Loading.StartLoadScene maps each to a SceneType.
 */
namespace Bellwick.Game;

public static class SceneName
{
    public const string INIT_SCENE = "InitScene";
    public const string HOME_SCENE = "HomeScene";
    public const string GAME_PLAY_SCENE = "GameplayScene";
}
