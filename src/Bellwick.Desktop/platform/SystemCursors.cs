namespace Bellwick.Desktop;

/// <summary>Shows the system's own mouse pointers, making each when it is first wanted.</summary>
sealed unsafe class SystemCursors : IDisposable
{
    SDL_Cursor* hand;

    public void Show(Cursor cursor)
    {
        if (cursor == Cursor.Hand && hand is null)
            hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

        // A system without a hand keeps its arrow.
        SDL_SetCursor(cursor == Cursor.Hand && hand is not null ? hand : SDL_GetDefaultCursor());
    }

    public void Dispose()
    {
        if (hand is not null)
            SDL_DestroyCursor(hand);
        hand = null;
    }
}
