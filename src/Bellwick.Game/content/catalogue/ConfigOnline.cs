namespace Bellwick.Game;

public static class ConfigOnline
{
    /// <summary>How a pack says that a level is unlocked. The game carries it and does not act on it.</summary>
    public enum UnlockCondition
    {
        Free = 0,
        Ads = 1,
        Vip = 2,
    }
}
