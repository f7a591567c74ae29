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

    static void DrawTree(Painter painter, Node node, Placement place, Look look)
    {
        Clip? clip = null;
        foreach (var component in node.ComponentList)
        {
            if (component is CanvasGroup { Enabled: true } group)
                look = look.Faded(group.Alpha);
            else if (component is Button { Enabled: true } button)
                button.Restyle(ref place, ref look);
            else if (component is Clip { Enabled: true } enabledClip)
                clip = enabledClip;
        }

        if (look.Tint.A <= 0 || place.ToScreen.GetDeterminant() == 0)
            return;

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                painter.Transform = painter.Snapped(place.ToScreen);
                graphic.Draw(painter, place.Rect, look);
            }
        }

        if (clip is not null)
        {
            painter.Transform = painter.Snapped(place.ToScreen);
            painter.PushClip(place.Rect, clip.Radius);
        }

        foreach (var child in node.ChildList)
        {
            if (Placement.Includes(child))
                DrawTree(painter, child, place.Of(child), look);
        }

        if (clip is not null)
            painter.PopClip();
    }
}
