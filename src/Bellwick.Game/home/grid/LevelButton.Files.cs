namespace Bellwick.Game;

public sealed partial class LevelButton
{
    const float RetrySeconds = 3;
    const float RingStart = 0.2f;
    const float RingSeconds = 0.2f;
    const float IconFadeSeconds = 0.75f;

    // Changes whenever the button is put away or given another level, which makes every answer still on its way stale.
    int showing;

    /// <summary>The download progress ring.</summary>
    public Image vica { get; set; } = null!;

    /// <summary>Marks a level whose file has not arrived.</summary>
    public Image downloadIcon { get; set; } = null!;

    static StaticController Store => StaticController.Instance;

    /// <summary>
    /// Runs the callback if the level's three files are cached, and otherwise fetches the first that is missing. Only the
    /// arrival of the level file runs the callback by itself; after a picture the player taps again.
    /// </summary>
    public void CheckCanPlay(Action callback)
    {
        if (_levelData is not { } level)
            return;

        string?[] files = [level.previewImageId, level.fullImageId, level.fileId];
        var missing = Array.FindIndex(files, id => !Store.IsResourceExist(id));
        var hasList = Root.configController.GetLevelDataArray(PlayMode) is { Count: > 0 };
        if (!hasList || (missing >= 0 && Store.IsResourceOnDownload(files[missing])))
            Say("Level is downloading!", Color.Red);
        else if (missing < 0)
            callback();
        else if (files[missing] == level.previewImageId)
            LoadThumbnail(level, UnlessStale(SayFailure));
        else if (files[missing] == level.fullImageId)
            Store.DownloadResource(level.fullImageId, onError: UnlessStale(SayFailure));
        else
            Store.DownloadResource(level.fileId, UnlessStale(OnArrival), UnlessStale(OnFailure));

        void SayFailure() => Say("Download fail!", Color.Red);

        void OnArrival()
        {
            // With a popup, an ad or a scene load in front of the grid, the player has moved on to something else.
            if (Raycaster.HitAt(Screen.Centre)?.Root == Node.Root)
                callback();
        }

        void OnFailure()
        {
            SayFailure();
            CloseRing();
        }
    }

    protected override void OnDisable() => showing++;

    Action UnlessStale(Action answer)
    {
        var asked = showing;
        return () =>
        {
            if (asked == showing && !IsDestroyed)
                answer();
        };
    }

    void Prefetch(LevelData level)
    {
        var willRetry = false;
        var onError = UnlessStale(() =>
        {
            if (!willRetry)
                StartRoutine(Helper.StartAction(UnlessStale(() => Init(level, PlayMode)), RetrySeconds));
            willRetry = true;
        });

        LoadThumbnail(level, onError);
        foreach (var id in new[] { level.fullImageId, level.fileId })
        {
            if (Store.NeedsDownload(id))
                Store.DownloadResource(id, onError: onError);
        }
    }

    void LoadThumbnail(LevelData level, Action onError) => Store.LoadSprite(
        level.previewImageId,
        preview =>
        {
            if (_levelData == level)
                Background.Sprite = preview;
        },
        onError);

    bool IsAwaited(DownloadStatus status) => LevelStatus == LevelStatus.Unlock && status.LocalPath == _levelData?.LocalPath;

    void HandleStartDownload(object? payload)
    {
        if (payload is DownloadStatus status && IsAwaited(status))
        {
            downloadIcon.Enabled = false;
            vica.Node.Active = true;
            vica.FillAmount = RingStart;
        }
    }

    void HandleDownloadComplete(object? payload)
    {
        if (payload is DownloadStatus status && IsAwaited(status))
            OnDownloadComplete(status.State);
    }

    void OnDownloadComplete(bool downloadStatus)
    {
        CloseRing();
        if (downloadStatus)
            downloadIcon.TweenColor(Color.Clear, IconFadeSeconds);
        else
            downloadIcon.Enabled = true;
    }

    void CloseRing() => vica.TweenFill(1, RingSeconds).OnComplete(() => vica.Node.Active = false);
}
