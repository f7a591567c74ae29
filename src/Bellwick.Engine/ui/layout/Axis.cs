/*
 * Picks a direction; cast to int, it indexes a Vector2's components.
 */
namespace Bellwick.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
