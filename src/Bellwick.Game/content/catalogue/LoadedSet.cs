// The six lists of levels, in the order of PackKind.All.
global using LoadedSet = System.Collections.Generic.List<System.Collections.Generic.IReadOnlyList<Bellwick.Game.LevelData>>;
