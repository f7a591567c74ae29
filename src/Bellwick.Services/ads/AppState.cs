/*
 * Says whether the game is paused or running, as IAdNetwork.AppStateChanged reports it.
 */
namespace Bellwick.Services;

public enum AppState
{
    Background,
    Foreground,
}
