namespace Bellwick.Engine;

/// <summary>How a canvas draws an object and the tree beneath it, once the components on the object have had their say.</summary>
struct Branch(Placement place, Look look)
{
    public Placement Place = place;

    /// <summary>Handed down to the children.</summary>
    public Look Look = look;

    /// <summary>Cuts the children, not the object's own graphics, to its rectangle with corners of this radius.</summary>
    public float? ClipRadius;

    /// <summary>Lightens the object and all beneath it, from 0 (not at all) to 1 (white).</summary>
    public float Glow;
}
