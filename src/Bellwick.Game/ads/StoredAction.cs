namespace Bellwick.Game;

/// <summary>Callbacks that are kept for later, and must run no more than once.</summary>
static class StoredAction
{
    /// <summary>Takes the action, clears its place and then runs it, so that it may store a successor. It cannot throw.</summary>
    public static void RunOnce(ref Action? stored)
    {
        var action = stored;
        stored = null;
        Guard.Run(action);
    }
}
