namespace Bellwick.Game;

/// <summary>Catches the press on the first object.</summary>
public sealed class CirCle_Maks : Component, IColliderHandler
{
    public Action? Action { get; set; }

    public void Init(Action action) => Action = action;

    void IColliderHandler.OnPress() => Action?.Invoke();
}
