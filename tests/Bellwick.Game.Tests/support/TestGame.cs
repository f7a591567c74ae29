using System.Reflection;
using Bellwick.Screens;

namespace Bellwick.Game.Tests;

/// <summary>The whole game with its shipped content, on the headless platform.</summary>
public sealed partial class TestGame : HeadlessGame
{
    readonly Settings settings;
    string? folderToDelete;

    /// <summary>A game that is installed but not yet started, so that its profile and services can be arranged.</summary>
    public TestGame(Settings? settings = null, int seed = 1, string? dataFolder = null)
        : base(BellwickGame.Define(settings ??= new Settings()), NewPlatform(seed, dataFolder), start: false)
    {
        this.settings = settings;
        folderToDelete = dataFolder is null ? Platform.DataFolder : null;
        KeepAdsAway();
    }

    public static string ShippedFolder { get; } = typeof(TestGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "ShippedFolder").Value!;

    public GameController Root => GameController.Instance;

    /// <summary>The texts that are floating up at the moment.</summary>
    public List<string> FloatingTexts =>
        [.. Scenes.FindAll<MoneyEffect>().Select(effect => effect.textContent).Where(label => label.Node.Active)
            .Select(label => label.Text)];

    /// <summary>A first launch, up to the moment the overlay closes on the tutorial.</summary>
    public static TestGame NewPlayer(Action<TestGame>? arrange = null, Settings? settings = null) =>
        new TestGame(settings).Launch(arrange);

    /// <summary>A player who is past the tutorial, on the home screen.</summary>
    public static TestGame AtHome(Action<TestGame>? arrange = null, Settings? settings = null) => NewPlayer(
        game =>
        {
            GameData.NewUser = false;
            GameData.CurrentPlayMode = PlayMode.NormalNew;
            arrange?.Invoke(game);
        },
        settings);

    /// <summary>Starts the game and runs until the first overlay has closed.</summary>
    public TestGame Launch(Action<TestGame>? arrange = null)
    {
        arrange?.Invoke(this);
        Start();
        RunUntil(() => !Root.IsLoading);
        return this;
    }

    /// <summary>Quits, and launches another game on the same data folder and clock.</summary>
    public TestGame Restart(Action<TestGame>? arrange = null)
    {
        Assert.True(Quit());
        return Reopen().Launch(arrange);
    }

    /// <summary>Ends this game as a crash would, and gives the next one on the same data folder, not yet started.</summary>
    public TestGame Reopen(int seed = 1)
    {
        var folder = folderToDelete;
        folderToDelete = null;
        Dispose();
        var next = new TestGame(settings, seed, Platform.DataFolder) { folderToDelete = folder };
        next.Platform.Clock.UtcNow = Platform.Clock.UtcNow;
        return next;
    }

    /// <summary>Adds values to the remote configuration of a game that has not started yet.</summary>
    public void SetRemote(params (string Key, string Value)[] values)
    {
        var path = Path.Combine(Platform.DataFolder, LocalRemoteConfig.FileName);
        var all = DefaultRemoteConfig.Values();
        if (File.Exists(path))
            all = DebugTool.FromJson(all, File.ReadAllText(path))!;
        foreach (var (key, value) in values)
            all[key] = value;
        File.WriteAllText(path, DebugTool.ToJson(all));
    }

    /// <summary>Runs until the scene is active and the overlay has closed.</summary>
    public void WaitForScene(string name) => RunUntil(() => Scenes.ActiveName == name && !Root.SceneIsLoading);

    /// <summary>Runs until a component of the kind is on show, and then until a popup's appearance would be over.</summary>
    public T WaitFor<T>() where T : class
    {
        RunUntil(() => Scenes.Find<T>() is not null, description: typeof(T).Name);
        var found = Scenes.Find<T>()!;
        Run(0.6);
        return found;
    }

    /// <summary>Taps a button that a player could tap: it must be shown, with nothing in front of it.</summary>
    public void Tap(Button button)
    {
        var inFront = Raycaster.HitAt(button.RectNode.ScreenRect.Centre);
        Assert.True(
            inFront?.GetInParents<Button>() == button, $"The tap on {button.Node} would land on {inFront?.Name ?? "nothing"}.");
        Tap(button.RectNode);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (folderToDelete is not null)
            Directory.Delete(folderToDelete, recursive: true);
        folderToDelete = null;
    }

    static HeadlessPlatform NewPlatform(int seed, string? dataFolder) =>
        new(seed, dataFolder ?? Directory.CreateTempSubdirectory("bellwick-").FullName) { ShippedFolder = ShippedFolder };
}
