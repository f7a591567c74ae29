namespace Bellwick.Engine;

/// <summary>An object's rectangle and its way to the screen, handed down a canvas's tree.</summary>
readonly record struct Placement(Matrix3x2 ToScreen, Rect Rect)
{
    /// <summary>False for a child that is hidden or has a canvas of its own.</summary>
    public static bool Includes(Node child) =>
        child is { Active: true, IsDestroyed: false } and not RectNode { Canvas: not null };

    public Placement Of(Node child) => child is RectNode rectangle
        ? new(child.LocalToParentAt(rectangle.PositionIn(Rect)) * ToScreen, rectangle.RectIn(Rect))
        : new(child.LocalToParent * ToScreen, default);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));
}
