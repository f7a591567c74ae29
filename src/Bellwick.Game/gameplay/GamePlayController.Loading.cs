/*
 * Brings the profile's current level into the scene and starts it. Init picks the source: event
 * levels come from KeyedAssets, others from the resource store as bundles. Both paths copy the
 * loaded template through Instantiate, which sets currentLevel, and only then call StartLevel.
 * Once the level is set up, StartLevel also requests the files of this level and the next.
 * Failures that are handled here end in ShowLoadFailure.
 */
namespace Bellwick.Game;

public sealed partial class GamePlayController
{
    /// <summary>The default asset that is played in a mode without a level list.</summary>
    const int FallbackAsset = 6;

    /// <summary>Loads the level that the profile names, and starts it.</summary>
    public void Init()
    {
        // A bundle already in memory is answered at once, so StartDownloaded may have run before
        // Init returns.
        if (GameData.CurrentPlayMode == PlayMode.IndependenceDayEvent)
            LoadEventLevel().Forget();
        else if (FileOfCurrentLevel() is { } fileId)
            StaticController.Instance.LoadAssetBundle<Level>(fileId, onSuccess: StartDownloaded, onError: ShowLoadFailure);
        else
            ShowLoadFailure();
    }

    /// <summary>
    /// Needs currentLevel, so Instantiate comes first. The order matters below: PieceController is
    /// given GameScene's pieces after GameScene.Init, and the tutorial points at the first goal
    /// sticker, so GoalStickerController.Init must have run and a new user's level needs at least
    /// one sticker.
    /// </summary>
    public void StartLevel()
    {
        var level = currentLevel ?? throw new InvalidOperationException("There is no level to start.");
        LevelProgress.RecordStart();
        GameScene.Init();
        UIGamePlayController.Init();
        PieceController.Init(GameScene.PieceInLevelArray);
        GoalStickerController.Init(level.PieceInfoLevel);
        HintController.Init();
        CreatePools();

        if (GameData.NewUser)
        {
            var first = GoalStickerController.GoalStickerArray[0];
            StartRoutine(TutorialController.Init(first.Node.Position.X, first.Node.Position.Y, first.ActiveGoalSticker));
        }

        posInLevel = level.GetPosClampLeftRight();
        DownloadNextLevel();
        // Set last, so a start that throws on the way leaves the flag untouched.
        GameController.Instance.Loading.isLoadedLevel = true;
    }

    /// <summary>Fetches whatever files of the running level, and of the one after it, are not in the cache.</summary>
    public void DownloadNextLevel()
    {
        var store = StaticController.Instance;
        // LevelCurrent is a zero-based index: 4 takes entries 4 and 5, the last index takes one
        // entry, and a mode without a list takes none.
        var levels = CurrentList()?.Skip(GameData.LevelCurrent).Take(2) ?? [];
        foreach (var id in levels.SelectMany(level => level.Files))
        {
            if (store.NeedsDownload(id))
                store.DownloadResource(id);
        }
    }

    static IReadOnlyList<LevelData>? CurrentList() =>
        GameController.Instance.configController.GetLevelDataArray(GameData.CurrentPlayMode);

    /// <summary>
    /// A mode without a list plays the fallback asset. With a list, an index past its end gives
    /// null, which Init reports as a load failure.
    /// </summary>
    static string? FileOfCurrentLevel() => CurrentList() is { } levels
        ? levels.ElementAtOrDefault(GameData.LevelCurrent)?.fileId
        : LevelConfigUtilities.DefaultAssetList[FallbackAsset];

    // A downloaded level only names its shaders.
    static void RebindShaders(Level level)
    {
        foreach (var renderer in level.Node.GetInTree<Renderer>(includeInactive: true))
            renderer.Material?.Shader = Shader.Find(renderer.Material.Shader.Name) ?? Shader.Default;
    }

    async Task LoadEventLevel()
    {
        try
        {
            // File numbers start at 1, so LevelCurrent 0 loads Level_1.
            var key = $"IndependenceDayEvent/Level_{GameData.LevelCurrent + 1}.prefab";
            Instantiate(await WhileAlive(KeyedAssets.LoadAsync<Level>(key)));
            StartLevel();
        }
        catch (InvalidDataException)
        {
            ShowLoadFailure();
        }
    }

    /// <summary>
    /// The template is null when the bundle is cached with a component that is not a Level. Shaders
    /// are looked up again by name on the copy before the level starts, with Shader.Default for a
    /// name that is not found.
    /// </summary>
    void StartDownloaded(Level? template)
    {
        if (IsDestroyed || template is null)
        {
            ShowLoadFailure();
            return;
        }

        RebindShaders(Instantiate(template));
        StartLevel();
    }

    Level Instantiate(Level template)
    {
        isPlaying = true;
        return currentLevel = Template.InstantiateCopyOf(template);
    }

    // The store answers even when the player has left the scene in the meantime.
    void ShowLoadFailure()
    {
        if (!IsDestroyed)
            GameController.Instance.MoneyEffectController.SpawnEffectText_FlyUp(Vector3.Zero, "Load level fail!", Color.Red);
    }
}
