namespace Bellwick.Engine;

/// <summary>Draws something in the world, with a material and a tint.</summary>
public abstract class Renderer : Drawable
{
    [Bundled] public Material? Material { get; set; }

    [Bundled] public Color Color { get; set; } = Color.White;
}
