namespace Bellwick.Game;

/// <summary>Holds the gift catalogue on the app root.</summary>
public sealed class DataContain : Component
{
    public GiftDatabase giftDatabase { get; init; } = new();
}
