namespace Bellwick.Engine;

/// <summary>Something with a place in the drawing order: by layer, then order, then from far to near.</summary>
public abstract class Drawable : Component
{
    [Bundled] public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    [Bundled] public int SortingOrder { get; set; }

    /// <summary>Overlays lie in front of everything that the camera sees.</summary>
    internal virtual bool IsOverlay => false;

    internal virtual float Depth => Node.Depth;

    /// <param name="view">From the world to the screen.</param>
    internal abstract void Draw(Painter painter, in Matrix3x2 view);

    internal bool IsBehind(Drawable other) =>
        IsOverlay != other.IsOverlay ? other.IsOverlay
        : SortingLayer.Id != other.SortingLayer.Id ? SortingLayer.Id < other.SortingLayer.Id
        : SortingOrder != other.SortingOrder ? SortingOrder < other.SortingOrder
        : Depth > other.Depth;

    internal override void StartedRunning() => GameEngine.Current.Renderer.Add(this);

    internal override void StoppedRunning() => GameEngine.Current.Renderer.Remove(this);
}
