namespace Bellwick.Engine;

/// <summary>An object of the interface: a rectangle hung between two anchors in its parent's rectangle.</summary>
public sealed class RectNode(string name = "Rectangle") : Node(name)
{
    float depth;

    /// <summary>From (0, 0) at the parent's bottom left to (1, 1) at its top right.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the rectangle that is its position, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors: the whole size where they coincide.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    public Vector2 Size
    {
        get => SizeIn(ParentRect);
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(PositionIn(ParentRect), depth);
        set
        {
            AnchoredPosition = AnchoredPosition + value.XY() - PositionIn(ParentRect);
            depth = value.Z;
        }
    }

    public override Matrix3x2 LocalToWorld => Canvas?.LocalToWorld ?? base.LocalToWorld;

    /// <summary>Where the rectangle lies on the screen.</summary>
    public Rect ScreenRect => Rect.Transform(LocalToScreen);

    internal Matrix3x2 LocalToScreen =>
        GetInParents<Canvas>() is { IsOverlay: true } ? LocalToWorld : LocalToWorld * Camera.MainView;

    /// <summary>The canvas on this very object, which then dictates its size and place.</summary>
    internal Canvas? Canvas { get; set; }

    Rect ParentRect => Canvas is null && Parent is RectNode parent ? parent.Rect : default;

    /// <summary>Fills the parent, less the insets.</summary>
    public RectNode Stretch(Insets insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return this;
    }

    /// <summary>Hangs the rectangle, by its pivot, at an offset from one point of the parent.</summary>
    public RectNode Place(Vector2 anchor, Vector2 offset, Vector2? size = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = offset;
        SizeDelta = size ?? SizeDelta;
        return this;
    }

    internal Rect RectIn(Rect parent)
    {
        var size = SizeIn(parent);
        return new Rect(-Pivot * size, size);
    }

    internal Vector2 PositionIn(Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;

    Vector2 SizeIn(Rect parent) => Canvas is null ? (AnchorMax - AnchorMin) * parent.Size + SizeDelta : Screen.Size;

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * Pivot;
    }
}
