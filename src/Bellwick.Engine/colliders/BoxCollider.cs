/*
 * Rectangular press area, centred on the offset in the node's space.
 */
namespace Bellwick.Engine;

public sealed class BoxCollider : Collider
{
    [Bundled] public Vector2 Size { get; set; } = Vector2.One;

    protected override bool Covers(Vector2 fromCentre) => new Rect(-Size / 2, Size).Contains(fromCentre);
}
