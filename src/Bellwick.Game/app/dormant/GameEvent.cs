namespace Bellwick.Game;

/// <summary>Where the types of routed messages belong.</summary>
public static class GameEvent;
