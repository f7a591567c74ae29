namespace Bellwick.Game;

/// <summary>How far the player has come with a level.</summary>
public enum LevelStatus
{
    Lock = 0,
    Unlock = 1,
    Complete = 2,
}
