namespace Bellwick.Engine;

/// <summary>The only keys that the game hears.</summary>
public enum Key
{
    Back,
    Space,
}
