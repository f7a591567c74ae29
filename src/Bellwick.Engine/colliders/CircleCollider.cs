/*
 * Round press area about the offset, its rim included.
 */
namespace Bellwick.Engine;

public sealed class CircleCollider : Collider
{
    [Bundled] public float Radius { get; set; } = 0.5f;

    protected override bool Covers(Vector2 fromCentre) => fromCentre.Length() <= Radius;
}
