namespace Bellwick.Screens;

/// <summary>
/// The parts that screens are made of. Each comes at a sensible size on a rectangle of its own, in its parent's centre,
/// and is moved with <see cref="Placing"/>. Where a screen needs hold of an inner part, it makes that part and passes it in.
/// </summary>
public static partial class Kit
{
    /// <summary>A full-screen canvas that takes input.</summary>
    public static RectNode CanvasOn(Layer layer, string name, params IEnumerable<EngineObject> children)
    {
        var node = new RectNode(name);
        node.Add(new Canvas { Mode = layer.Mode, SortingOrder = layer.Order });
        node.Add(new Raycaster());
        return node.With(children);
    }

    /// <summary>A canvas that carries a new <typeparamref name="T"/>, which its content is wired to.</summary>
    public static RectNode CanvasOn<T>(Layer layer, Func<T, EngineObject[]> content) where T : Component, new()
    {
        var node = CanvasOn(layer, typeof(T).Name);
        return node.With(content(node.Add(new T())));
    }

    /// <summary>An unseen rectangle that fills its parent.</summary>
    public static RectNode Group(params IEnumerable<EngineObject> children) => new RectNode("Group").Stretch().With(children);

    /// <summary>A <see cref="Group"/> for what hangs from the top of the screen, which it keeps below any notch.</summary>
    public static RectNode TopBar(params IEnumerable<EngineObject> children) => Group(children).Add(new SafeAreaTop()).RectNode;

    /// <summary>An unseen rectangle of a fixed size; empty, it is a gap in a row or column.</summary>
    public static RectNode Area(float width, float height, params IEnumerable<EngineObject> children) =>
        new RectNode("Area").Sized(width, height).With(children);

    /// <summary>Lines up its active children from left to right, and is as large as they are.</summary>
    public static RectNode Row(float gap, params IEnumerable<EngineObject> children) => Line(Axis.Horizontal, gap, children);

    /// <summary>Lines up its active children from top to bottom, and is as large as they are.</summary>
    public static RectNode Column(float gap, params IEnumerable<EngineObject> children) => Line(Axis.Vertical, gap, children);

    static RectNode Line(Axis axis, float gap, IEnumerable<EngineObject> children)
    {
        var node = new RectNode(axis == Axis.Horizontal ? "Row" : "Column").With(children);
        node.SizeDelta = node.Add(new LayoutGroup(axis) { Spacing = gap }).PreferredSize;
        node.Add(new SizeFitter { FitsHeight = true });
        return node;
    }
}
