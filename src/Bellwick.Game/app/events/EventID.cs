namespace Bellwick.Game;

/// <summary>The events of the <see cref="EventDispatcher"/>.</summary>
public enum EventID
{
    HINT_ITEM = 11,
    GOLD = 12,
    SHOW_MREC = 52,

    /// <summary>Its parameter is a <see cref="DownloadStatus"/>.</summary>
    DOWNLOAD_COMPLETE = 101,
    DOWNLOAD_START = 102,
}
