namespace Bellwick.ContentBuilder;

/// <summary>The state in which a level is painted.</summary>
enum Moment
{
    /// <summary>As the player first sees it.</summary>
    Start,

    /// <summary>With every object found.</summary>
    Finished,

    /// <summary>Only what never changes.</summary>
    Backdrop,
}
