namespace Bellwick.Game;

/// <summary>One pass of comparing the remote pack ids with the stored ones.</summary>
sealed class PackCheck(RemoteConfigHandler snapshot)
{
    readonly string[] remoteIds = [.. PackKind.All.Select(kind => snapshot.GetStringConfig(kind.RemoteKey, kind.StoredId))];

    /// <summary>A changed pack has been downloaded.</summary>
    public bool isChange { get; private set; }

    public bool isFailed { get; private set; }

    /// <summary>The downloads that have started and not yet finished.</summary>
    public int downloadQueue { get; private set; }

    static StaticController Store => StaticController.Instance;

    public void LogIds(string heading) =>
        Log.Info(DebugTool.Color($"{heading}{remoteIds[0]}| {string.Join(" | ", remoteIds[1..])}", ColorDefine.Emerald));

    public void DownloadChangedPacks()
    {
        foreach (var (kind, id) in PackKind.All.Zip(remoteIds))
        {
            // Two kinds may name the same new pack, and one download serves both.
            if (id != kind.StoredId && !Store.IsResourceOnDownload(id))
            {
                downloadQueue++;
                Store.DownloadResource(id, () => isChange = true, () => isFailed = true, () => downloadQueue--);
            }

            Log.Info($"Download {kind.Name} config: {id}");
        }
    }

    public void StoreIds()
    {
        foreach (var kind in PackKind.All)
            Store.RemoveDefaultResources(kind.StoredId);
        foreach (var (kind, id) in PackKind.All.Zip(remoteIds))
            kind.StoredId = id;
        foreach (var id in remoteIds)
            Store.AddDefaultResources(id);
    }
}
