namespace Bellwick.Game;

/// <summary>A scene's script, which hears of the back key when no box is open.</summary>
public abstract class BaseScene : Component
{
    public abstract void OnEscapeWhenStackBoxEmpty();
}
