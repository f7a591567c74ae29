namespace Bellwick.Engine;

/// <summary>A component that hears of presses on its object or beneath it, unless a nearer handler does.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The press that began here ended, wherever the pointer is by now.</summary>
    void OnPointerUp(Pointer pointer);
}
