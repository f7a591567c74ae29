namespace Bellwick.Game;

/// <summary>The pattern for a holder of a scene's player objects.</summary>
public sealed class PlayerContain : Component
{
    public void Init() { }
}
