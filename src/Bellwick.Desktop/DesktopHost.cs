using System.Runtime.InteropServices;

namespace Bellwick.Desktop;

/// <summary>Runs a game in a window until the player, or the system, asks it to quit.</summary>
sealed class DesktopHost(LaunchOptions options) : IDisposable
{
    const int BackgroundWaitMilliseconds = 200;

    readonly List<PosixSignalRegistration> signals = [];
    volatile bool isSignalled;

    /// <summary>Runs the game on this thread, which has connected to the display.</summary>
    /// <param name="last">Where the window was when the game last closed.</param>
    /// <exception cref="HostException">The game could not start, or could not save at the end.</exception>
    public void Run(GameDefinition game, WindowPlacement? last)
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            signals.Add(PosixSignalRegistration.Create(signal, OnSignal));

        using var folder = DataFolder.Claim(options.DataFolder);
        // Only in a folder that this copy holds: the runtime writes the profile out when the process ends.
        var profile = Task.Run(() => LaunchProfile.Start(options.DataFolder));
        using var window = new GameWindow(options.Size, last);
        folder.DropStaleCache(AppContext.BaseDirectory);
        using var platform = new DesktopPlatform(options);
        using var engine = new GameEngine(platform, game);
        Log.Info($"Bellwick {CommandLine.Version} on {RuntimeInformation.OSDescription}, drawing with {window.RendererName}");
        engine.ReadPrefsAhead();

        bool isSaved;
        try
        {
            engine.Start();
            window.ShowFirstFrame(engine);
            Log.Info("The first frame is on screen.");
            window.SetIcon(Path.Combine(Resources.Folder, "ui", "app-icon.png"));
            profile.ContinueWith(_ => LaunchProfile.Keep(options.DataFolder), TaskScheduler.Default).Forget();
            Loop(engine, window, platform);
        }
        catch (Exception exception) when (exception is not HostException)
        {
            Log.Fault(exception);
            throw new HostException(
                $"The game stopped on an internal error; player.log in {options.DataFolder} has the details.");
        }
        finally
        {
            isSaved = engine.Quit();
            window.Placement.Save(options.DataFolder);
        }

        if (!isSaved)
            throw new HostException($"The latest progress could not be saved in {options.DataFolder}.");
    }

    public void Dispose()
    {
        SDL_Quit();
        signals.ForEach(signal => signal.Dispose());
    }

    // The loop ends in its own time, so that the game can save.
    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        isSignalled = true;
    }

    void Loop(GameEngine engine, GameWindow window, DesktopPlatform platform)
    {
        var events = new EventPump(window, engine.Input, platform.Rumble);
        var pacer = new FramePacer();
        while (events.Poll() && !isSignalled)
        {
            if (window.IsMinimised != engine.IsPaused)
            {
                Log.Info(engine.IsPaused ? "The window is back." : "The window is out of sight, and the game waits.");
                engine.SetPaused(!engine.IsPaused);
                platform.Speaker.SetPaused(engine.IsPaused);
                pacer = new FramePacer();
            }

            if (engine.IsPaused)
            {
                EventPump.Wait(BackgroundWaitMilliseconds);
                continue;
            }

            engine.Step(pacer.BeginFrame());
            window.Draw(engine);
            platform.Rumble.BeginSearch();
            pacer.WaitForNextFrame(engine.TargetFrameRate);
        }
    }
}
