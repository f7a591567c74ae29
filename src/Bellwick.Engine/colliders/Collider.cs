namespace Bellwick.Engine;

/// <summary>An area of the world that takes presses.</summary>
public abstract class Collider : Component
{
    [Bundled] public Vector2 Offset { get; set; }

    /// <summary>Among colliders under one point the highest priority takes the press, then the nearest centre.</summary>
    [Bundled] public int Priority { get; set; }

    public Vector2 Centre => Node.TransformPoint(Offset);

    public bool Contains(Vector2 worldPoint) => Node.TryToLocal(worldPoint, out var local) && Covers(local - Offset);

    protected abstract bool Covers(Vector2 fromCentre);

    internal override void StartedRunning() => GameEngine.Current.Colliders.Add(this);

    internal override void StoppedRunning() => GameEngine.Current.Colliders.Remove(this);
}
