namespace Bellwick.Engine;

/// <summary>The first finger or the mouse, as the interface sees it.</summary>
/// <param name="Over">The frontmost object under it that takes input.</param>
public readonly record struct Pointer(Vector2 Position, Node? Over);
