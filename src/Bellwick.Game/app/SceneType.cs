/*
 * Identifies the scene shown or loading; GameController starts at InitScene, the zero value.
 */
namespace Bellwick.Game;

public enum SceneType
{
    InitScene = 0,
    HomeScene = 1,
    GamePlayScene = 2,
}
