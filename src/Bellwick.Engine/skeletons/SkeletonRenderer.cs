namespace Bellwick.Engine;

/// <summary>Animates a skeleton on game time and draws it in the world, as one item of the drawing order.</summary>
public sealed class SkeletonRenderer : Renderer, ISkeletonView, ICheckable
{
    /// <summary>How far a picture may lag its pose, in pixels of the window.</summary>
    const float LagOnDevice = 0.25f;

    Skeleton? skeleton;

    [Bundled] public SkeletonData Data { get; set; } = new();

    [Bundled] public string? StartSkin { get; set; }

    /// <summary>Loops on track 0 from the start.</summary>
    [Bundled] public string? StartAnimation { get; set; }

    public Skeleton Skeleton => skeleton ??= new Skeleton(Data, StartSkin, StartAnimation);

    public void Initialize(bool overwrite) => skeleton = overwrite ? new Skeleton(Data, StartSkin, StartAnimation) : Skeleton;

    public void Check() => Data.CheckStart(StartSkin, StartAnimation);

    protected override void OnFrame()
    {
        // Well under a pixel: a drift is not seen to step, and costs a fraction of the drawing.
        var toScreen = Node.LocalToWorld * Camera.MainView;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())) * GameEngine.Current.DevicePixelsPerScreenPixel;
        Skeleton.Slack = pixelsPerUnit > 0 && float.IsFinite(pixelsPerUnit) ? LagOnDevice / pixelsPerUnit : 0;
        Skeleton.Advance(Time.Delta);
    }

    internal override void Draw(Painter painter, in Matrix3x2 view) =>
        Skeleton.Draw(painter, Node.LocalToWorld * view, Color, Material?.Shader, spriteScale: 1);
}
