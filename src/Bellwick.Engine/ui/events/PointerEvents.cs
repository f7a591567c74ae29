/*
 * Dispatch hit-tests the pointer once, then handles press or drag, release, wheel and hover in
 * that order. A press remembers the nearest press handler and scroll view at or above the object
 * hit. Once the pointer has moved 16 units, the handler's press ends and the scroll view takes
 * over until release, which clears both.
 */
namespace Bellwick.Engine;

/// <summary>Turns the first finger, the mouse and the wheel into hovers, presses, clicks, scrolling and the cursor.</summary>
sealed class PointerEvents
{
    const float DragThreshold = 16;

    Button? hovered;
    Cursor cursor;
    IPressHandler? pressed;
    ScrollView? scroller;
    Vector2 pressPosition;
    bool isDown;

    public void Dispatch(InputState input)
    {
        // Skips the hit test when nothing can change; a lingering hover still gets through, so
        // that it can be cleared.
        if (!input.CanHover && !input.Pressed && !isDown && input.UiWheel == 0 && hovered is null)
            return;

        var pointer = new Pointer(input.PointerPosition, Raycaster.HitAt(input.PointerPosition));
        if (input.Pressed)
            Press(pointer);
        else if (isDown)
            Drag(pointer);

        // Not an else: a press and its release in the same input must both be delivered.
        if (input.Released)
            Release(pointer);
        if (input.UiWheel != 0)
            pointer.Over?.GetInParents<ScrollView>()?.Wheel(input.UiWheel);

        // A press in progress lights only its own button, and a touch lights nothing that it is not pressing.
        var over = pointer.Over?.GetInParents<Button>();
        // Sliding off the pressed button unlights it, and sliding back lights it again.
        Hover(isDown ? (ReferenceEquals(over, pressed) ? over : null) : input.CanHover ? over : null);
        Show(input.CanHover && hovered is { ShowsState: true, CanClick: true } ? Cursor.Hand : Cursor.Arrow);
    }

    void Hover(Button? button)
    {
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    void Show(Cursor next)
    {
        if (cursor == next)
            return;

        cursor = next;
        GameEngine.Current.Platform.ShowCursor(next);
    }

    void Press(Pointer pointer)
    {
        isDown = true;
        pressPosition = pointer.Position;
        scroller = pointer.Over?.GetInParents<ScrollView>();

        // A press that catches a moving list only stops it.
        pressed = scroller?.Catch() == true ? null : pointer.Over?.GetInParents<IPressHandler>();
        if (pressed is not null)
            Guard.Run((pressed, pointer), static press => press.pressed.OnPointerDown(press.pointer));
    }

    void Drag(Pointer pointer)
    {
        if (scroller is not { IsRunning: true })
            return;

        if (!scroller.IsDragged && Vector2.Distance(pointer.Position, pressPosition) >= DragThreshold)
        {
            // Passes no object, so that the handler does not see this as a release over itself.
            EndPress(pointer with { Over = null });
            // Starts at the press point, so the content also makes up the distance moved before
            // the threshold.
            scroller.BeginDrag(pressPosition);
        }

        scroller.DragTo(pointer.Position);
    }

    void Release(Pointer pointer)
    {
        scroller?.EndDrag();
        isDown = false;
        scroller = null;
        EndPress(pointer);
    }

    void EndPress(Pointer pointer)
    {
        // Cleared here, so that after a drag has ended the press, the later release finds nothing
        // to end.
        var handler = pressed;
        pressed = null;
        if (handler is not (null or Component { IsDestroyed: true }))
            Guard.Run((handler, pointer), static press => press.handler.OnPointerUp(press.pointer));
    }
}
