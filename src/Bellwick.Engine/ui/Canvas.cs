namespace Bellwick.Engine;

/// <summary>The root of a piece of interface, always the size of the screen. It draws its tree in order.</summary>
public sealed class Canvas : Drawable
{
    public CanvasMode Mode { get; set; }

    /// <summary>How far before the camera a camera-space canvas lies; of two with equal order the nearer is in front.</summary>
    public float PlaneDistance { get; set; } = 10;

    internal override bool IsOverlay => Mode == CanvasMode.Overlay;

    internal override float Depth => (Camera.Main?.Node.Depth ?? 0) + PlaneDistance;

    internal Matrix3x2 LocalToWorld =>
        !IsOverlay && Matrix3x2.Invert(Camera.MainView, out var screenToWorld) ? LocalToScreen * screenToWorld : LocalToScreen;

    internal Matrix3x2 LocalToScreen => RectNode.LocalToParentAt(Screen.Size * RectNode.Pivot);

    internal override void Attached() => RectNode.Canvas = this;

    internal override void Draw(Painter painter, in Matrix3x2 view) =>
        DrawTree(painter, Node, new Placement(LocalToScreen, RectNode.Rect), new Look(Color.White, null));

    // A pure read of the tree: whatever moves by itself has moved in layout.
    static void DrawTree(Painter painter, Node node, Placement place, Look look)
    {
        var branch = new Branch(place, look);
        foreach (var component in node.ComponentList)
        {
            if (component.Enabled)
                component.Adjust(ref branch);
        }

        if (branch.Look.Tint.A <= 0 || branch.Place.ToScreen.GetDeterminant() == 0)
            return;

        if (branch.Glow > 0)
        {
            painter.Transform = painter.Snapped(branch.Place.ToScreen);
            painter.PushGlow(branch.Place.Rect);
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                painter.Transform = painter.Snapped(branch.Place.ToScreen);
                graphic.Draw(painter, branch.Place.Rect, branch.Look);
            }
        }

        if (branch.ClipRadius is { } radius)
        {
            painter.Transform = painter.Snapped(branch.Place.ToScreen);
            painter.PushClip(branch.Place.Rect, radius);
        }

        foreach (var child in node.ChildList)
        {
            if (Placement.Includes(child))
                DrawTree(painter, child, branch.Place.Of(child), branch.Look);
        }

        if (branch.ClipRadius is not null)
            painter.PopClip();
        if (branch.Glow > 0)
        {
            painter.Transform = painter.Snapped(branch.Place.ToScreen);
            painter.PopGlow(branch.Place.Rect, branch.Glow);
        }
    }
}
