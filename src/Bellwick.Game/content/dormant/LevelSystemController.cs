namespace Bellwick.Game;

/// <summary>The place for state that several connectors would share. There is none so far.</summary>
public sealed class LevelSystemController
{
    public static LevelSystemController Singleton => Statics.Of<LevelSystemController>();
}
