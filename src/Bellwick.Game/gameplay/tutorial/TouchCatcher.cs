namespace Bellwick.Game;

/// <summary>Runs an action when a press begins on its object's collider.</summary>
public abstract class TouchCatcher : Component, IColliderHandler
{
    public Action? Callback { get; set; }

    public void Init(Action callback) => Callback = callback;

    void IColliderHandler.OnPress() => Callback?.Invoke();
}
