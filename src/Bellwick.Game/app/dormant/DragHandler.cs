namespace Bellwick.Game;

/// <summary>Lets an element of an overlay canvas be dragged onto a target. Dropped anywhere else, it goes home.</summary>
public sealed class DragHandler : Component, IPressHandler
{
    int siblingIndex;
    bool dragging;

    public float offsetX { get; set; } = 40;

    public float offsetY { get; set; } = 40;

    /// <summary>The element's parent while it is dragged.</summary>
    public Node parentRect { get; set; } = null!;

    public Node homeWrapper { get; set; } = null!;

    /// <summary>Where the element may be dropped.</summary>
    public Node targetRect { get; set; } = null!;

    /// <summary>The element's parent after such a drop.</summary>
    public Node targetWrapper { get; set; } = null!;

    public void OnPointerDown(Pointer pointer)
    {
        Node.SetParent(parentRect, keepWorldPosition: true);
        dragging = true;
    }

    public void OnPointerUp(Pointer pointer)
    {
        var isOnTarget = pointer.Over?.IsWithin(targetRect) == true;
        Node.SetParent(isOnTarget ? targetWrapper : homeWrapper, keepWorldPosition: true);
        if (!isOnTarget)
            Node.SiblingIndex = siblingIndex;
        dragging = false;
    }

    protected override void OnFirstFrame() => siblingIndex = Node.SiblingIndex;

    protected override void OnFrame()
    {
        if (dragging)
            Node.Position = (Input.PointerPosition + new Vector2(offsetX, offsetY)).WithZ();
    }
}
