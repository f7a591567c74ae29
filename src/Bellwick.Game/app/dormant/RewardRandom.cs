namespace Bellwick.Game;

/// <summary>One entry of a weighted draw of rewards.</summary>
public sealed record RewardRandom(int id, GiftType typeItem, int amount, int weight);
