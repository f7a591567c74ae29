using System.Diagnostics.CodeAnalysis;

namespace Bellwick.Game;

/// <summary>The catalogue of rewards.</summary>
public sealed class GiftDatabase
{
    public Dictionary<GiftType, Gift> giftList { get; } = [];

    /// <summary>No reward of this game is a character.</summary>
    public static bool IsCharacter(GiftType type) => false;

    public bool GetGift(GiftType type, [NotNullWhen(true)] out Gift? gift) => giftList.TryGetValue(type, out gift);

    /// <summary>Grants nothing: whoever shows a reward pays it.</summary>
    public void Claim(GiftType type, int amount)
    {
    }
}
