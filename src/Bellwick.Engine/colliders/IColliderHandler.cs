namespace Bellwick.Engine;

/// <summary>A component that hears of presses on its object's collider, whatever interface lies over it.</summary>
public interface IColliderHandler
{
    void OnPress();

    /// <summary>The press that began here ended, wherever the pointer is by now.</summary>
    void OnRelease()
    {
    }
}
