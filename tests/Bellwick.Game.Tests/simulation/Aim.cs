namespace Bellwick.Game.Tests;

/// <summary>What a sensible player is after.</summary>
enum Aim { GetHome, Win, Lose, PlayEvent, EarnCoins }
