namespace Bellwick.Engine;

/// <summary>Draws something in the world, with a material and a tint.</summary>
public abstract class Renderer : Drawable
{
    public Material? Material { get; set; }

    public Color Color { get; set; } = Color.White;
}
