namespace Bellwick.ContentBuilder;

/// <summary>What a thing is to the player.</summary>
enum Role
{
    Scenery,

    /// <summary>An object to find.</summary>
    Hidden,

    /// <summary>Appears when an object is found.</summary>
    Revealed,
}
