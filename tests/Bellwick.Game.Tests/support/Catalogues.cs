namespace Bellwick.Game.Tests;

/// <summary>Level catalogues made by hand.</summary>
static class Catalogues
{
    static readonly PlayMode[] ModesWithPacks =
        [PlayMode.NormalNew, PlayMode.Normal, PlayMode.Clean, PlayMode.Color, PlayMode.Animal, PlayMode.Trend];

    /// <summary>One mode with these levels; every other list is empty.</summary>
    public static LoadedSet Only(PlayMode mode, params IReadOnlyList<LevelData> levels) => new(new Dictionary<PlayMode, IReadOnlyList<LevelData>> { [mode] = levels });

    /// <summary>The same levels in each of the six lists.</summary>
    public static LoadedSet Everywhere(IReadOnlyList<LevelData> levels) => new(ModesWithPacks.ToDictionary(mode => mode, _ => levels));
}
