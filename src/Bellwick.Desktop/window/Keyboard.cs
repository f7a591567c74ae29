namespace Bellwick.Desktop;

/// <summary>The keys that the game answers: the desktop's own for fullscreen, and the device's back key.</summary>
static class Keyboard
{
    const SDL_Keymod ShortcutModifiers = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Escape leaves fullscreen before it is the back key again.</summary>
    public static KeyAction Meaning(SDL_Keycode key, SDL_Keymod modifiers, bool isFullscreen)
    {
        var isAltAlone = (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0 && (modifiers & ShortcutModifiers) == 0;
        return key switch
        {
            SDL_Keycode.SDLK_F11 when (modifiers & (ShortcutModifiers | SDL_Keymod.SDL_KMOD_ALT)) == 0 =>
                KeyAction.ToggleFullscreen,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when isAltAlone => KeyAction.ToggleFullscreen,
            SDL_Keycode.SDLK_ESCAPE when isFullscreen => KeyAction.LeaveFullscreen,
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => KeyAction.Back,
            SDL_Keycode.SDLK_SPACE => KeyAction.Space,
            _ => KeyAction.None,
        };
    }
}
