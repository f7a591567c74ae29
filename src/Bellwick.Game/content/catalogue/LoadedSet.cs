namespace Bellwick.Game;

/// <summary>
/// The lists of levels of the six modes that have packs, each under its play mode, and all of them by identity number. Made
/// whole and never changed, so the preloader may read it from its own thread.
/// </summary>
public sealed class LoadedSet
{
    readonly IReadOnlyDictionary<PlayMode, IReadOnlyList<LevelData>> byMode;

    /// <param name="byMode">A mode left out has an empty list.</param>
    public LoadedSet(IReadOnlyDictionary<PlayMode, IReadOnlyList<LevelData>> byMode)
    {
        this.byMode = byMode;
        All = [.. PackKind.All.SelectMany(kind => this[kind.Mode] ?? []).OrderBy(level => level.levelId)];
    }

    /// <summary>The levels of every list, by identity number.</summary>
    public IReadOnlyList<LevelData> All { get; }

    /// <summary>The mode's list, or null for a mode without a pack.</summary>
    public IReadOnlyList<LevelData>? this[PlayMode mode] =>
        byMode.GetValueOrDefault(mode) ?? (PackKind.All.Any(kind => kind.Mode == mode) ? [] : null);
}
