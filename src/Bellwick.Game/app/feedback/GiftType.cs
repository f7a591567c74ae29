namespace Bellwick.Game;

/// <summary>The kinds of reward.</summary>
public enum GiftType
{
    None = 0,
    Gold = 1,
    RemoveAds = 2,
    Hint = 3,
}
