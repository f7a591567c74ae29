namespace Bellwick.Screens;

/// <summary>
/// Places a rectangle, or the rectangle of a component, and hands back what it was given, so that a part can be placed
/// and stored in one expression. Offsets are y-up.
/// </summary>
public static class Placing
{
    const float PopSeconds = 0.35f;
    const float BeatScale = 1.07f;
    const float BeatSeconds = 0.55f;

    /// <summary>Puts the part's centre at an offset from its parent's centre.</summary>
    public static T At<T>(this T part, float x, float y) where T : EngineObject => part.At(Anchor.Centre, x, y);

    /// <summary>Puts the part's centre at an offset from a point of its parent.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : EngineObject =>
        part.Change(node => node.Place(anchor, new(x, y)));

    /// <summary>Holds the part so far inside an edge or corner of its parent, which becomes its pivot.</summary>
    public static T Inside<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : EngineObject =>
        part.Change(node => node.Place(anchor, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y)).Pivot = anchor);

    public static T Sized<T>(this T part, float width, float height) where T : EngineObject =>
        part.Change(node => node.SizeDelta = new(width, height));

    public static T Stretched<T>(this T part, Insets insets = default) where T : EngineObject =>
        part.Change(node => node.Stretch(insets));

    public static T Hidden<T>(this T part) where T : EngineObject => part.Change(node => node.Active = false);

    public static T Named<T>(this T part, string name) where T : EngineObject => part.Change(node => node.Name = name);

    /// <summary>Makes the part spring up from nothing whenever it is shown.</summary>
    public static T Popping<T>(this T part) where T : EngineObject => part.Change(node => node.Add(new TweenAnimation(shown =>
    {
        shown.LocalScale = Vector3.Zero;
        return shown.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    })));

    public static T Bobbing<T>(this T part) where T : EngineObject => part.Change(node => node.Add(new MoveTopDown()));

    /// <summary>Makes the part swell and shrink for as long as it is shown.</summary>
    public static T Beating<T>(this T part) where T : EngineObject => part.Change(node => node.Add(new TweenAnimation(shown =>
    {
        shown.LocalScale = Vector3.One;
        return shown.TweenScale(BeatScale, BeatSeconds).Swinging();
    })));

    /// <summary>Adds children, each in front of the one before.</summary>
    public static T With<T>(this T part, params IEnumerable<EngineObject> children) where T : EngineObject
    {
        foreach (var child in children)
            NodeOf(part).AddChild(NodeOf(child));
        return part;
    }

    public static T Tinted<T>(this T graphic, Color colour) where T : Graphic
    {
        graphic.Color = colour;
        return graphic;
    }

    /// <summary>The rectangle that the part is, or is on.</summary>
    public static RectNode RectOf(EngineObject part) => (RectNode)NodeOf(part);

    static Node NodeOf(EngineObject part) => part as Node ?? ((Component)part).Node;

    static T Change<T>(this T part, Action<RectNode> change) where T : EngineObject
    {
        change(RectOf(part));
        return part;
    }
}
