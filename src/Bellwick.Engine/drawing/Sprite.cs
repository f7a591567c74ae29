namespace Bellwick.Engine;

/// <summary>A whole picture with a pivot and a size in the world.</summary>
/// <param name="pivot">From (0, 0) at the bottom left to (1, 1) at the top right; the centre if not given.</param>
public sealed class Sprite(Texture texture, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit, Vector2? pivot = null)
{
    /// <summary>At this density one pixel of the picture is one pixel of the interface.</summary>
    public const float DefaultPixelsPerUnit = 100;

    static readonly Vector2 Centre = new(0.5f);

    public string Name { get; init; } = "";

    public Texture Texture { get; } = texture;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public Vector2 Pivot { get; } = pivot ?? Centre;

    /// <summary>The margins that keep their size when the sprite is drawn sliced, in interface pixels.</summary>
    public Insets Border { get; init; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Bounds.Size;

    /// <summary>The rectangle around the pivot, in world units; asked for by every drawing, so worked out once.</summary>
    public Rect Bounds { get; } = AroundPivot(pivot ?? Centre, new Vector2(texture.Width, texture.Height) / pixelsPerUnit);

    /// <summary>The size in interface pixels.</summary>
    public Vector2 NativeSize => new Vector2(Texture.Width, Texture.Height) * DefaultPixelsPerUnit / PixelsPerUnit;

    public override string ToString() => Name;

    static Rect AroundPivot(Vector2 pivot, Vector2 size) => new(-pivot * size, size);
}
