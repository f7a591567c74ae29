namespace Bellwick.Game;

/// <summary>The ids of the game's sounds.</summary>
public enum NameMusic
{
    None = 0,
    Background = 1,
    Button = 2,
    Win = 3,
    Lose = 4,
    Correct = 5,
    Wrong = 6,
    ClaimCoin = 7,
    ClaimCoins = 8,
    Star = 9,
    Level = 10,
}
