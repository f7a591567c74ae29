namespace Bellwick.Engine;

/// <summary>What the player can press or read at the front of the interface, for passing effects to keep off.</summary>
public static class Landmarks
{
    /// <summary>
    /// The screen rectangles of the buttons and texts of the interface, front to back down to the first backdrop that
    /// covers the screen, such as a popup's. They are where they will rest: a part scaling in or out counts at full size.
    /// </summary>
    /// <param name="except">A tree to leave out, such as the caller's own.</param>
    public static List<Rect> InFront(Node? except = null)
    {
        var found = new List<Rect>();
        var canvases = GameEngine.Current.Renderer.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.Node.Get<Raycaster>() is { Enabled: true, IsDestroyed: false }
                && Collect(canvas.Node, new Placement(canvas.LocalToScreen, canvas.RectNode.Rect), except, found))
                break;
        }

        return found;
    }

    /// <summary>Adds what the tree holds, and tells whether a backdrop in it covers the screen.</summary>
    static bool Collect(Node node, Placement place, Node? except, List<Rect> found)
    {
        if (node == except)
            return false;

        var isBackdrop = false;
        var rect = place.Rect.Transform(place.ToScreen);
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                    return false;
                case Button { Enabled: true }:
                case Label { Enabled: true, Text.Length: > 0 }:
                    found.Add(rect);
                    break;
                case Graphic { Enabled: true, TakesInput: true }:
                    isBackdrop |= rect.Contains(Vector2.Zero) && rect.Contains(Screen.Size);
                    break;
            }
        }

        foreach (var child in node.ChildList)
        {
            if (Placement.Includes(child))
                isBackdrop |= Collect(child, AtRest(place, child), except, found);
        }

        return isBackdrop;
    }

    static Placement AtRest(Placement place, Node child) => child is RectNode rectangle
        ? new(Matrix3x2.CreateTranslation(rectangle.PositionIn(place.Rect)) * place.ToScreen, rectangle.RectIn(place.Rect))
        : new(Matrix3x2.CreateTranslation(child.LocalPosition.XY()) * place.ToScreen, default);
}
