/*
 * Places active RectNode children in a row or column, centred as a block inside the padding.
 * OnLayout first lets a SizeFitter on the same object resize it from PreferredSize, then moves a
 * cursor past one child after another. SizeDelta serves as the child's size throughout.
 */
namespace Bellwick.Engine;

/// <summary>Lines its active children up from left to right or from top to bottom, centred and each at its own size.</summary>
public sealed class LayoutGroup(Axis axis) : Component, IPreferredSize
{
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public Vector2 PreferredSize => ContentSize() + PaddingSize;

    Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    protected override void OnLayout()
    {
        Node.Get<SizeFitter>()?.Fit();

        // Measured rightwards and downwards from the top left corner.
        var room = RectNode.Size - PaddingSize;
        var along = (int)axis;
        // In a room 300 wide, two children of 100 with spacing 20 start at (300 - 220) / 2 = 40.
        var cursor = ((room - ContentSize()) / 2)[along];
        foreach (var node in Node.ChildList)
        {
            if (node is not RectNode { Active: true } child)
                continue;

            var size = child.SizeDelta;
            var corner = (room - size) / 2;
            corner[along] = cursor;
            corner += new Vector2(Padding.Left, Padding.Top);
            // Flips Y to point up and steps from the child's bottom left corner to its pivot.
            child.Place(Anchor.TopLeft, new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot);
            cursor += size[along] + Spacing;
        }
    }

    Vector2 ContentSize()
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var (total, gap) = (Vector2.Zero, 0f);
        foreach (var node in Node.ChildList)
        {
            if (node is not RectNode { Active: true } child)
                continue;

            // The gap is 0 before the first child, so spacing falls only between children.
            total[along] += gap + child.SizeDelta[along];
            total[across] = Math.Max(total[across], child.SizeDelta[across]);
            gap = Spacing;
        }

        return total;
    }
}
