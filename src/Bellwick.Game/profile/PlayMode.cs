namespace Bellwick.Game;

/// <summary>A list of levels. The names are part of stored keys: never rename one.</summary>
public enum PlayMode
{
    NODE = 0,

    /// <summary>The story list.</summary>
    Normal = 1,
    Animal = 2,
    Trend = 3,
    Clean = 4,
    Color = 5,

    /// <summary>The normal list.</summary>
    NormalNew = 6,
    IndependenceDayEvent = 10,
}
