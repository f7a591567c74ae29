namespace Bellwick.Engine;

/// <summary>A component that knows how large its rectangle would like to be.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
