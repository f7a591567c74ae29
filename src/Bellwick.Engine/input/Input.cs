namespace Bellwick.Engine;

/// <summary>This frame's fingers and keys. Positions are virtual pixels, counted from the bottom left.</summary>
public static class Input
{
    static InputState State => GameEngine.Current.Input;

    public static int TouchCount => State.Touches.Count;

    /// <summary>Where the first finger is, or where it or the mouse last was.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool IsPointerHeld => State.IsPointerHeld;

    /// <summary>True when any raycaster finds interface under the pointer.</summary>
    public static bool IsPointerOverUi => Raycaster.HitAt(PointerPosition) is not null;

    /// <summary>By how many pixels two fingers have moved apart in this frame; 0 with any other number of them.</summary>
    public static float PinchSpread
    {
        get
        {
            if (State.Touches is not [var first, var second])
                return 0;
            var span = first.Position - second.Position;
            return span.Length() - (span - first.Delta + second.Delta).Length();
        }
    }

    public static Touch GetTouch(int index) => State.Touches[index];

    public static bool WentDown(Key key) => State.KeysDown.Contains(key);
}
