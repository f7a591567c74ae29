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
}
