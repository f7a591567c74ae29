namespace Bellwick.Game;

public enum LevelStatus
{
    Lock = 0,
    Unlock = 1,
    Complete = 2,
}
