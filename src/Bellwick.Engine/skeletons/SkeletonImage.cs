namespace Bellwick.Engine;

/// <summary>Animates a skeleton in the interface, about its object's pivot, with sprites at their native size.</summary>
public sealed class SkeletonImage : Graphic, ISkeletonView
{
    Skeleton? skeleton;

    public SkeletonData Data { get; set; } = new();

    public string? StartSkin { get; set; }

    public Skeleton Skeleton => skeleton ??= new Skeleton(Data, StartSkin);

    public void Initialize(bool overwrite) => skeleton = overwrite ? new Skeleton(Data, StartSkin) : Skeleton;

    protected override void OnFrame() => Skeleton.Advance(Time.Delta);

    internal override void Draw(Painter painter, Rect rect, Look look) => Skeleton.Draw(
        painter, painter.Transform, Color * look.Tint, look.Shader ?? Material?.Shader, Sprite.DefaultPixelsPerUnit);
}
