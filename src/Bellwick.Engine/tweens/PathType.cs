namespace Bellwick.Engine;

/// <summary>How a path joins its points.</summary>
public enum PathType
{
    Linear,
    CatmullRom,
}
