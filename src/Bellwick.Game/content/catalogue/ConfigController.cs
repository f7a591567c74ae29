namespace Bellwick.Game;

/// <summary>
/// The level catalogue: the six mode lists, made from the packs in use. A list is replaced whole and never changed, so the
/// preloader reads it from its own thread without a lock.
/// </summary>
public sealed partial class ConfigController : Component
{
    bool _isLevelConfigInit;

    public bool IsConfigInit => _isLevelConfigInit;

    public IReadOnlyList<LevelData>? NormalLevelList { get; private set; }
    public IReadOnlyList<LevelData>? StoryLevelList { get; private set; }
    public IReadOnlyList<LevelData>? CleanLevelList { get; private set; }
    public IReadOnlyList<LevelData>? ColorLevelList { get; private set; }
    public IReadOnlyList<LevelData>? AnimalLevelList { get; private set; }
    public IReadOnlyList<LevelData>? TrendLevelList { get; private set; }

    /// <summary>The levels of all six lists, by identity number.</summary>
    public IReadOnlyList<LevelData>? AllLevelList { get; private set; }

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

    /// <summary>Publishes six lists, in the order normal, story, clean, color, animal, trend.</summary>
    public void AssignList(LoadedSet data)
    {
        NormalLevelList = data[0];
        StoryLevelList = data[1];
        CleanLevelList = data[2];
        ColorLevelList = data[3];
        AnimalLevelList = data[4];
        TrendLevelList = data[5];
        AllLevelList = [.. data.SelectMany(list => list).OrderBy(level => level.levelId)];
    }

    /// <summary>The mode's list, or null for a mode that has none.</summary>
    public IReadOnlyList<LevelData>? GetLevelDataArray(PlayMode playMode) => playMode switch
    {
        PlayMode.NormalNew => NormalLevelList,
        PlayMode.Normal => StoryLevelList,
        PlayMode.Clean => CleanLevelList,
        PlayMode.Color => ColorLevelList,
        PlayMode.Animal => AnimalLevelList,
        PlayMode.Trend => TrendLevelList,
        _ => null,
    };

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
