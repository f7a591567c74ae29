namespace Bellwick.Engine;

/// <summary>Everything the engine needs to know about the game it runs.</summary>
public sealed class GameDefinition
{
    public required string FirstScene { get; init; }

    /// <summary>Builds the root objects of each scene, by scene name.</summary>
    public Dictionary<string, Func<IEnumerable<Node>>> Scenes { get; } = [];

    /// <summary>Builds each template, by resource path.</summary>
    public Dictionary<string, Func<Node>> Templates { get; } = [];

    /// <summary>The component kinds that bundles loaded by key may name.</summary>
    public BundleKinds KeyedKinds { get; init; } = new();

    /// <summary>
    /// Interface pictures that the first scene shows at once, by name. Workers decode them while the game starts, so that the
    /// first frame need not.
    /// </summary>
    public IReadOnlyList<string> FirstPictures { get; init; } = [];

    /// <summary>The interface's pictures, being read before the game starts, for it to take rather than read again.</summary>
    public PicturesReadAhead? PicturesAhead { get; set; }

    /// <summary>
    /// Keys of which every saved profile holds at least one. A prefs.json with none of them is not taken for a profile, and
    /// its spare stands in. Empty, any object will do.
    /// </summary>
    public IReadOnlyCollection<string> ProfileKeys { get; init; } = [];

    public List<Action> BeforeFirstScene { get; } = [];

    public List<Action> AfterFirstScene { get; } = [];
}
