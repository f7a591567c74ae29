namespace Bellwick.Engine;

/// <summary>A shader that renderers can share.</summary>
public sealed class Material(Shader shader)
{
    public Shader Shader { get; set; } = shader;
}
