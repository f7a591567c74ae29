namespace Bellwick.Game;

/// <summary>The tab bar. Its selection is not stored: it opens on the mode of the level last started.</summary>
public sealed class ModeArea : Component
{
    public ItemMode[] ItemModeArray { get; set; } = [];

    /// <summary>Restyles every registered tab for a selection.</summary>
    public Action<PlayMode>? CallbackItemClick { get; set; }

    public void Init()
    {
        CheckCurrentModeExist();
        foreach (var tab in ItemModeArray)
            tab.Init(this, Callback);
    }

    /// <summary>Falls back to the story when the stored mode's tab has been switched off.</summary>
    public void CheckCurrentModeExist()
    {
        if (ItemModeArray.Any(tab => tab.PlayMode == GameData.CurrentPlayMode && !tab.Node.Active))
            GameData.CurrentPlayMode = PlayMode.Normal;
    }

    public void Callback(PlayMode playMode)
    {
        Utils.AnDebugLog($"playMode {playMode}", LogTag.LOG);
        HomeController.Instance?.AddData(playMode);
    }
}
