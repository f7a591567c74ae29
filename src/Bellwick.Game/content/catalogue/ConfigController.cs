namespace Bellwick.Game;

/// <summary>
/// The level catalogue: the six mode lists, made from the packs in use. A list is replaced whole and never changed, so the
/// preloader reads it from its own thread without a lock.
/// </summary>
public sealed partial class ConfigController : Component
{
    bool _isLevelConfigInit;

    public bool IsConfigInit => _isLevelConfigInit;

    LoadedSet? lists;

    public IReadOnlyList<LevelData>? NormalLevelList => GetLevelDataArray(PlayMode.NormalNew);
    public IReadOnlyList<LevelData>? StoryLevelList => GetLevelDataArray(PlayMode.Normal);
    public IReadOnlyList<LevelData>? CleanLevelList => GetLevelDataArray(PlayMode.Clean);
    public IReadOnlyList<LevelData>? ColorLevelList => GetLevelDataArray(PlayMode.Color);
    public IReadOnlyList<LevelData>? AnimalLevelList => GetLevelDataArray(PlayMode.Animal);
    public IReadOnlyList<LevelData>? TrendLevelList => GetLevelDataArray(PlayMode.Trend);

    /// <summary>The levels of all six lists, by identity number.</summary>
    public IReadOnlyList<LevelData>? AllLevelList => lists?.All;

    /// <summary>True once this launch's check of the remote pack ids has ended, however it ended.</summary>
    public bool downloadConfigDone { get; private set; }

    static StaticController StaticController => StaticController.Instance;

    /// <summary>Loads the lists, runs the action, and then checks the remote pack ids.</summary>
    public void Init(Action? onComplete) => StartRoutine(GetConfigOffline(loaded =>
    {
        AssignList(loaded);
        _isLevelConfigInit = true;
        onComplete?.Invoke();
        if (GameData.NewUser)
            CheckRemotePacks();
        else
            StartRoutine(Helper.StartAction(CheckRemotePacks, () => GameController.Instance.CurrentScene == SceneType.HomeScene));
    }));

    /// <summary>Publishes the lists of a new catalogue, all at once.</summary>
    public void AssignList(LoadedSet data) => lists = data;

    /// <summary>The mode's list, or null for a mode that has none.</summary>
    public IReadOnlyList<LevelData>? GetLevelDataArray(PlayMode playMode) => lists?[playMode];

    /// <summary>The number of levels of a mode that has a list.</summary>
    public int GetMaxLevel(PlayMode playMode) => ListOf(playMode).Count;

    /// <summary>A level that must exist; see <see cref="FindLevelData"/>.</summary>
    public LevelData GetLevelData(int levelIndex, PlayMode playMode) => ListOf(playMode)[levelIndex];

    /// <summary>The level at an index, or null when the mode has no list or the list no such level.</summary>
    public LevelData? FindLevelData(int levelIndex, PlayMode playMode) =>
        GetLevelDataArray(playMode)?.ElementAtOrDefault(levelIndex);

    IReadOnlyList<LevelData> ListOf(PlayMode playMode) =>
        GetLevelDataArray(playMode)
            ?? throw new ArgumentException($"The mode {playMode} has no list of levels.", nameof(playMode));
}
