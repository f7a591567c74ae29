/*
 * Checks the window's keyboard shortcuts and the placement that is remembered between runs. A
 * WindowPlacement is saved to the data folder, loaded at the next start, adjusted by AskedFor when
 * a size was requested, and tested by IsOnAny against the displays present. A placement that
 * cannot be read comes back as null and not as an exception.
 */
namespace Bellwick.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Each display is given as x, y, width and height; the second begins where the first ends, at
    /// x = 1920.
    /// </summary>
    static readonly (int, int, int, int)[] TwoDisplays = [(0, 0, 1920, 1080), (1920, 0, 2560, 1440)];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bellwick-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// An extra Ctrl or Shift cancels a shortcut. Only Escape depends on the window's state; the
    /// back key means Back even in fullscreen.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, false, "ToggleFullscreen")]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, true, "ToggleFullscreen")]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_LCTRL, false, "None")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, false, "ToggleFullscreen")]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, true, "ToggleFullscreen")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false, "None")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_LSHIFT, false, "None")]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, true, "LeaveFullscreen")]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, false, "Back")]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, SDL_Keymod.SDL_KMOD_NONE, true, "Back")]
    [InlineData(SDL_Keycode.SDLK_SPACE, SDL_Keymod.SDL_KMOD_NUM, false, "Space")]
    public void The_desktop_keys_toggle_fullscreen_and_escape_leaves_it_before_it_goes_back(
        SDL_Keycode key, SDL_Keymod modifiers, bool isFullscreen, string action) =>
        Assert.Equal(action, Keyboard.Meaning(key, modifiers, isFullscreen).ToString());

    [Fact]
    public void The_window_opens_where_it_was_closed()
    {
        var closed = new WindowPlacement(2100, 80, 720, 1280, IsFullscreen: true);
        closed.Save(folder.FullName);
        Assert.Equal(closed, WindowPlacement.Load(folder.FullName));
    }

    [Fact]
    public void A_size_asked_for_opens_a_window_of_that_size_where_the_last_one_was()
    {
        var closed = new WindowPlacement(2100, 80, 720, 1280, IsFullscreen: true);
        Assert.Equal(closed, closed.AskedFor(null));
        // Asking for a size keeps the position but gives up fullscreen, which would otherwise hide
        // the size.
        Assert.Equal(new WindowPlacement(2100, 80, 1600, 900, IsFullscreen: false), closed.AskedFor((1600, 900)));
    }

    /// <summary>
    /// Null stands for no file at all. The last two cases are well-formed JSON with a side that is
    /// too small or too large, so values are checked as well as types.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"X\": 10, \"Y\": 10, \"Width\": 540")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"X\": 10, \"Y\": 10, \"Width\": \"wide\", \"Height\": 960, \"IsFullscreen\": false}")]
    [InlineData("{\"X\": 10, \"Y\": 10, \"Width\": 540.5, \"Height\": 960, \"IsFullscreen\": false}")]
    [InlineData("{\"X\": null, \"Y\": 10, \"Width\": 540, \"Height\": 960, \"IsFullscreen\": false}")]
    [InlineData("{\"X\": 10, \"Y\": 10, \"Width\": 540, \"Height\": 960, \"IsFullscreen\": 1}")]
    [InlineData("{\"X\": 10, \"Y\": 10, \"Width\": 20, \"Height\": 960, \"IsFullscreen\": false}")]
    [InlineData("{\"X\": 10, \"Y\": 10, \"Width\": 540, \"Height\": 99999, \"IsFullscreen\": false}")]
    public void A_missing_or_damaged_file_is_passed_over(string? text)
    {
        if (text is not null)
            File.WriteAllText(Path.Combine(folder.FullName, WindowPlacement.FileName), text);
        Assert.Null(WindowPlacement.Load(folder.FullName));
    }

    /// <summary>
    /// The window is 540 wide, so at x = -480 a strip of 60 pixels is still on the display and
    /// counts, while the 40 left at -500 do not. A top edge above the display fails, as does one
    /// only 20 pixels from its bottom. The cases near int.MaxValue would wrap to negative numbers
    /// if the far edge were summed in 32 bits.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(3000, 300, true)]
    [InlineData(1900, 500, true)]
    [InlineData(-480, 100, true)]
    [InlineData(-500, 100, false)]
    [InlineData(5000, 100, false)]
    [InlineData(100, -40, false)]
    [InlineData(100, 1060, false)]
    [InlineData(3000, 1300, true)]
    [InlineData(int.MaxValue - 100, 100, false)]
    [InlineData(100, int.MaxValue - 10, false)]
    public void A_place_counts_only_if_the_top_of_the_window_is_on_a_display(int x, int y, bool isOnOne) =>
        Assert.Equal(isOnOne, new WindowPlacement(x, y, 540, 960, IsFullscreen: false).IsOnAny(TwoDisplays));
}
