namespace Bellwick.Game;

/// <summary>One slot of the multiplier bar.</summary>
public sealed class GachaItemInfo
{
    public required RectNode ItemRect { get; init; }

    /// <summary>The multiplier.</summary>
    public required int Value { get; init; }

    /// <summary>Which of the popup's highlights it wears.</summary>
    public int IndexSprite { get; init; }

    /// <summary>The highlight is mirrored on this slot.</summary>
    public bool Swap { get; init; }

    /// <summary>The slot's left and right edge on the arrow's axis.</summary>
    public Vector2 RangePosItem { get; set; }

    public bool Spans(float x) => RangePosItem.X <= x && x <= RangePosItem.Y;
}
