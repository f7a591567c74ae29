namespace Bellwick.Game;

/// <summary>Makes each popup once per scene, and finds it again afterwards.</summary>
static class PopupOpener
{
    /// <summary>The scene's popup of this type, made from its template if there is none yet.</summary>
    /// <param name="onCreated">Runs for a new popup only.</param>
    public static T Find<T>(string path, Action<T>? onCreated = null) where T : Component
    {
        if (Statics.Find<T>() is { } existing)
            return existing;

        var popup = Resources.Instantiate<T>(path);
        Statics.Set(popup);
        onCreated?.Invoke(popup);
        return popup;
    }

    /// <summary>Finds or makes the popup, and activates it.</summary>
    public static T Open<T>(string path, Action<T>? onCreated = null) where T : Component
    {
        var popup = Find(path, onCreated);
        popup.Node.Active = true;
        return popup;
    }
}
