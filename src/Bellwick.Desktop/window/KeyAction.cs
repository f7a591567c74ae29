namespace Bellwick.Desktop;

/// <summary>What a key on the keyboard does.</summary>
enum KeyAction
{
    None,
    Back,
    Space,
    ToggleFullscreen,
    LeaveFullscreen,
}
