namespace Bellwick.Engine;

/// <summary>Animates a skeleton in the interface, about its object's pivot, with sprites at their native size.</summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonView
{
    Skeleton? skeleton;

    public SkeletonData Data { get; set; } = new();

    public string? StartSkin { get; set; }

    /// <summary>Loops on track 0 from the start.</summary>
    public string? StartAnimation { get; set; }

    public bool IsUnscaled { get; set; }

    public Skeleton Skeleton => skeleton ??= new Skeleton(Data, StartSkin, StartAnimation);

    public void Initialize(bool overwrite) => skeleton = overwrite ? new Skeleton(Data, StartSkin, StartAnimation) : Skeleton;

    protected override void OnFrame() => Skeleton.Advance(IsUnscaled ? Time.RealDelta : Time.Delta);

    internal override void Draw(Painter painter, Rect rect, Look look) => Skeleton.Draw(
        painter, painter.Transform, Color * look.Tint, look.Shader ?? Material?.Shader, Sprite.DefaultPixelsPerUnit);
}
