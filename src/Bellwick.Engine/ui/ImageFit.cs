namespace Bellwick.Engine;

/// <summary>How a sprite without a border meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape and shows all of it.</summary>
    Contain,

    /// <summary>Keeps its shape and fills the rectangle, cropped.</summary>
    Cover,
}
