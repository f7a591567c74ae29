namespace Bellwick.Desktop;

/// <summary>Plays haptics on whichever game controllers are plugged in.</summary>
sealed unsafe class Rumble
{
    readonly List<SDL_JoystickID> gamepads = [];
    bool isSearching;

    /// <summary>Starts looking for controllers, which on some systems is too slow to do before the first frame.</summary>
    public void BeginSearch()
    {
        if (!isSearching)
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        isSearching = true;
    }

    public void Add(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            gamepads.Add(id);
    }

    public void Remove(SDL_JoystickID id)
    {
        if (gamepads.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void Play(Vibration vibration)
    {
        // The heavy motor gives the dull share, the light one the sharp share.
        var strength = vibration.Intensity * ushort.MaxValue;
        var dull = (ushort)(strength * (1 - vibration.Sharpness));
        var sharp = (ushort)(strength * vibration.Sharpness);
        foreach (var id in gamepads)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), dull, sharp, (uint)(vibration.Seconds * 1000));
    }
}
