namespace Bellwick.Engine;

/// <summary>Something that a canvas draws in an object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Whether the rectangle takes input, however transparent it is.</summary>
    public bool TakesInput { get; set; }

    internal abstract void Draw(Painter painter, Rect rect, Look look);
}
