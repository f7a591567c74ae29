namespace Bellwick.Engine;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class EngineObject
{
    /// <summary>True from the moment of destruction. Plain fields stay readable afterwards.</summary>
    public bool IsDestroyed { get; internal set; }
}
