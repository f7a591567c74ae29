using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>A way of colouring pictures. Content names a shader; only the app's own ones have an effect.</summary>
public sealed class Shader
{
    Shader(string name, SKColorFilter? filter) => (Name, Filter) = (name, filter);

    public static Shader Default { get; } = new("Sprite", null);

    public static Shader Grey { get; } = new("Grey", SKColorFilter.CreateColorMatrix(
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ]));

    public string Name { get; }

    internal SKColorFilter? Filter { get; }

    /// <summary>What it colours keeps its opacity: all of the app's own do so.</summary>
    internal bool KeepsOpacity => true;

    /// <summary>The app's shader of that name.</summary>
    public static Shader? Find(string name) => name == Default.Name ? Default : name == Grey.Name ? Grey : null;

    /// <summary>A shader as downloaded content carries it: a name, until it is exchanged for the app's own.</summary>
    public static Shader Unbound(string name) => new(name, null);
}
