namespace Bellwick.Game;

/// <summary>One object to find.</summary>
public sealed class PieceInfoLevel
{
    /// <summary>Its index in the level's list.</summary>
    public int ID { get; set; }

    public required Sprite SpriteIcon { get; set; }

    /// <summary>The size of the object's picture in interface pixels: its world size at scale 1, times 96.</summary>
    public Vector2 SpriteSize { get; set; }

    public required GoalSticker GoalSticker { get; set; }
}
