/*
 * Drains SDL's event queue on each Poll and turns the events it knows into calls on the engine's
 * input, the window or the rumble. Poll first tells the click filter that a new batch begins, then
 * Handle picks one case by the event's type and origin. Mouse and touch positions both pass
 * through the letterbox to become points of the virtual screen. Whether the left button is held
 * outlives a Poll, and decides if mouse motion is a drag or a hover.
 */
namespace Bellwick.Desktop;

/// <summary>
/// Passes the window's mouse, touches and keys on to the engine. The left mouse button is a finger, and a mouse that the
/// system makes up from a touch is ignored, so that a touch never hovers.
/// </summary>
sealed unsafe class EventPump(GameWindow window, InputState input, Rumble rumble)
{
    /// <summary>
    /// Mouse and touches reach the engine through the same finger calls, so this id must differ
    /// from the touch ids that OnFinger casts to long.
    /// </summary>
    const long MouseFinger = -1;

    readonly ClickEchoes echoes = new();
    bool isMouseDown;

    /// <summary>Sleeps until there is an event, or the time is up.</summary>
    public static void Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>Handles every waiting event; false once the window has been asked to close.</summary>
    public bool Poll()
    {
        SDL_Event next;
        // Must come before the loop: press, release, press in one batch drops the second press,
        // while a press in the next batch is let through.
        echoes.BeginBatch();
        while (SDL_PollEvent(&next))
        {
            // Returns at once, leaving any later events in the queue unhandled.
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;

            Handle(next);
        }

        return true;
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT && next.button.which != SDL_TOUCH_MOUSEID:
                OnMouseButton(next.button.down, MouseAt(next.button.x, next.button.y));
                break;
            // Stands before the other motion cases, which would otherwise take made-up motion for
            // a drag or a hover.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when next.motion.which == SDL_TOUCH_MOUSEID:
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isMouseDown:
                input.FingerMove(MouseFinger, MouseAt(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Hover(MouseAt(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                OnWheel(next.wheel.y, MouseAt(next.wheel.mouse_x, next.wheel.mouse_y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(next.tfinger);
                break;
            // Repeats are skipped, or holding F11 would keep switching fullscreen on and off.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat:
                OnKey(next.key.key, next.key.mod);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NoteNormalPlacement();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                rumble.Add(next.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                rumble.Remove(next.gdevice.which);
                break;
        }
    }

    /// <summary>
    /// Mouse positions and Size share the same units, so their quotient is a share of the window
    /// that holds on dense displays too: x = 100 in a window 400 wide is 0.25, which the letterbox
    /// applies to its own pixel width.
    /// </summary>
    Vector2 MouseAt(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y) / window.Size);

    void OnMouseButton(bool down, Vector2 point)
    {
        if (!echoes.Admits(down))
            return;

        // A press beside the picture does not count as held, so later motion hovers. A release is
        // passed on wherever it falls, so a drag that ends outside still ends.
        isMouseDown = down && Screen.Bounds.Contains(point);
        if (isMouseDown)
            input.FingerDown(MouseFinger, point);
        else
            input.FingerUp(MouseFinger, point);
    }

    void OnFinger(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var finger = (long)touch.fingerID;
        // SDL gives touches as shares of the window already, so there is no division by its size
        // as in MouseAt.
        var point = window.Letterbox.ToScreen(new Vector2(touch.x, touch.y));
        // Only a new touch must lie on the picture; moves and ends pass from anywhere, so a finger
        // that slides off is still let go. A cancelled touch ends like a lifted one.
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            input.FingerMove(finger, point);
        else if (touch.type != SDL_EventType.SDL_EVENT_FINGER_DOWN)
            input.FingerUp(finger, point);
        else if (Screen.Bounds.Contains(point))
            input.FingerDown(finger, point);
    }

    void OnWheel(float notches, Vector2 point)
    {
        if (Screen.Bounds.Contains(point))
            input.Wheel(point, notches);
    }

    void OnKey(SDL_Keycode key, SDL_Keymod modifiers)
    {
        switch (Keyboard.Meaning(key, modifiers, window.IsFullscreen))
        {
            case KeyAction.Back:
                input.KeyDown(Key.Back);
                break;
            case KeyAction.Space:
                input.KeyDown(Key.Space);
                break;
            case KeyAction.ToggleFullscreen:
                window.SetFullscreen(!window.IsFullscreen);
                break;
            case KeyAction.LeaveFullscreen:
                window.SetFullscreen(false);
                break;
        }
    }
}
