using System.Diagnostics;
using Bellwick.Desktop;
using Bellwick.Screens;
using Bellwick.Services;

namespace Bellwick.Bench;

/// <summary>
/// The real game in its real window, on a returning player's fresh profile, run frame after frame without a pause.
/// </summary>
sealed class Rig : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bellwick-");
    readonly GameWindow window;
    readonly DesktopPlatform platform;
    readonly GameEngine engine;
    readonly EventPump events;
    double slowestFrame;

    public Rig()
    {
        GameWindow.ConnectToDisplay();
        window = new GameWindow((Width, Height), last: null);
        platform = new DesktopPlatform(new LaunchOptions(folder.FullName));
        engine = new GameEngine(platform, BellwickGame.Define(new Settings()));
        events = new EventPump(window, engine.Input, platform.Rumble);

        // Banners stay, as they are part of every frame; nobody is here to close the rest.
        Statics.Of<SampleAdServer>().FailingToDisplay.UnionWith([SampleFormat.Interstitial, SampleFormat.AppOpen]);
        GameData.NewUser = UseProfile.CanShowRate = false;
        VelmorUMP.IsChooseCMP = GameData.OpenIndependenceDayEventPopUpTut = true;
        engine.Start();
        window.Show();
        RunUntil(() => !GameController.Instance.IsLoading);
    }

    public InputState Input => engine.Input;

    /// <summary>The milliseconds of the longest frame since the last call, or since a level's overlay closed.</summary>
    public double TakeSlowestFrame() => Interlocked.Exchange(ref slowestFrame, 0);

    public void Run(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            events.Poll();
            engine.Step(1.0 / 60);
            window.Draw(engine);
            slowestFrame = Math.Max(slowestFrame, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public void RunUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++, Run())
        {
            if (frames > 10_000)
                throw new TimeoutException("The game did not get where the bench expected it.");
        }
    }

    public void Tap(Vector2 point)
    {
        Input.FingerDown(0, point);
        Input.FingerUp(0, point);
        Run(2);
    }

    /// <summary>Runs until the overlay has closed on the scene.</summary>
    public void Load(string scene)
    {
        GameController.Instance.LoadScene(scene);
        RunUntil(() => !GameController.Instance.SceneIsLoading);
    }

    public Level Open(int index, PlayMode mode)
    {
        GameData.LevelCurrent = index;
        GameData.CurrentPlayMode = mode;
        Load(SceneName.GAME_PLAY_SCENE);
        slowestFrame = 0;
        RunUntil(() => GamePlayController.Instance.PieceController.PosPieceInList.Length > 0);
        return GamePlayController.Instance.CurrentLevel!;
    }

    public void Dispose()
    {
        engine.Quit();
        engine.Dispose();
        platform.Dispose();
        window.Dispose();
        folder.Delete(recursive: true);
    }
}
