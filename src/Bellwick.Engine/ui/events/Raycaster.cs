/*
 * Finds the object that takes input at a screen point, trying canvases and children from last to
 * first because later ones lie in front. HitAt passes over canvases without an enabled Raycaster,
 * and HitIn recurses with the placement of each node.
 */
namespace Bellwick.Engine;

/// <summary>Lets the canvas on its object take input. Disabled, the whole canvas ignores touches.</summary>
public sealed class Raycaster : Component
{
    /// <summary>The frontmost object of any canvas that takes input at a screen point.</summary>
    public static Node? HitAt(Vector2 point)
    {
        var canvases = GameEngine.Current.Renderer.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.Node.Get<Raycaster>() is { Enabled: true, IsDestroyed: false }
                && HitIn(canvas.Node, new Placement(canvas.LocalToScreen, canvas.RectNode.Rect), point) is { } hit)
                return hit;
        }

        return null;
    }

    static Node? HitIn(Node node, Placement place, Vector2 point)
    {
        var takesInput = false;
        foreach (var component in node.ComponentList)
        {
            // Drops the whole subtree, so that the search goes on behind it.
            if (component is CanvasGroup { Enabled: true, BlocksRaycasts: false })
                return null;
            // Children are cut off here too; without a clip they can be hit outside their parent.
            if (component is Clip { Enabled: true } && !place.Contains(point))
                return null;

            takesInput |= component is Graphic { Enabled: true, TakesInput: true } or Button { Enabled: true } or ScrollView;
        }

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (Placement.Includes(child) && HitIn(child, place.Of(child), point) is { } hit)
                return hit;
        }

        // The node answers for itself only after its children have missed.
        return takesInput && place.Contains(point) ? node : null;
    }
}
