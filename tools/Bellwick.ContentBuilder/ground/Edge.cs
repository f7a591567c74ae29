namespace Bellwick.ContentBuilder;

/// <summary>How a patch meets what lies around it.</summary>
enum Edge
{
    None,
    Soft,
    Ink,

    /// <summary>Sunk between banks of earth.</summary>
    Bank,

    /// <summary>Sunk inside a rim of stone.</summary>
    Kerb,

    /// <summary>Shallows, surf and wet sand.</summary>
    Foam,

    /// <summary>Raised on a wall of rough rock.</summary>
    Cliff,

    /// <summary>Broken off in uneven facets, like pack ice, with chips of it lying off the edge.</summary>
    Broken,
}
