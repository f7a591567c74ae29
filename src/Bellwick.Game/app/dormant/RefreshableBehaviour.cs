namespace Bellwick.Game;

/// <summary>A component that can be told to redraw itself from its data.</summary>
public abstract class RefreshableBehaviour : Component
{
    public abstract void OnRefresh();
}
