namespace Bellwick.Engine;

public enum Key
{
    Back,
    Space,
}
