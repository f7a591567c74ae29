namespace Bellwick.Game;

public enum GiftType
{
    None = 0,
    Gold = 1,
    RemoveAds = 2,
    Hint = 3,
}
