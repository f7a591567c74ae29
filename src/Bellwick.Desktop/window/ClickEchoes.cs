namespace Bellwick.Desktop;

/// <summary>
/// Passes over the second copy of a quick click. Under X11 a click whose press and release come between two frames can be
/// reported twice, once by each of the system's ways of reading the mouse, and the copy would press whatever the first
/// click opened, or closed to show, in the same place. Nobody clicks twice within one frame, so a press after a release
/// in the same batch of events is taken for such a copy, and is dropped with its release.
/// </summary>
sealed class ClickEchoes
{
    bool hasReleased;
    bool isInEcho;

    /// <summary>A new batch of the window's events begins.</summary>
    public void BeginBatch() => hasReleased = false;

    /// <summary>Whether a press or release of the left button is the player's own.</summary>
    public bool Admits(bool down)
    {
        if (isInEcho || (down && hasReleased))
        {
            isInEcho = down;
            return false;
        }

        hasReleased |= !down;
        return true;
    }
}
