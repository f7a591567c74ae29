using System.Runtime.InteropServices;

namespace Bellwick.Desktop;

/// <summary>Runs a game in a window until the player, or the system, asks it to quit.</summary>
sealed class DesktopHost(LaunchOptions options) : IDisposable
{
    const int BackgroundWaitMilliseconds = 200;

    readonly List<PosixSignalRegistration> signals = [];
    volatile bool isSignalled;

    /// <exception cref="HostException">The game could not start, or could not save at the end.</exception>
    public void Run(GameDefinition game)
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            signals.Add(PosixSignalRegistration.Create(signal, OnSignal));

        // The display first: without one, the data folder is left untouched.
        T("start");GameWindow.ConnectToDisplay();T("display");
        using var folder = DataFolder.Claim(options.DataFolder);
        using var window = new GameWindow(options.Size);
        folder.DropStaleCache(AppContext.BaseDirectory);
        T("window");using var platform = new DesktopPlatform(options);T("platform");
        using var engine = new GameEngine(platform, game);T("engine");
        Log.Info($"Bellwick {CommandLine.Version} on {RuntimeInformation.OSDescription}, drawing with {window.RendererName}");

        bool isSaved;
        try
        {
            engine.Start();T("started");

            // The first drawing is slow, and a window shown before it would stand black meanwhile.
            window.Draw(engine);T("draw1");
            window.Show(Path.Combine(Resources.Folder, "ui", "app-icon.png"));T("shown");
            window.Draw(engine);
            T("draw2");Log.Info("The first frame is on screen.");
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
        }

        if (!isSaved)
            throw new HostException($"The latest progress could not be saved in {options.DataFolder}.");
    }

    static void T(string what) => Console.Error.WriteLine($"T {what} {(DateTime.UtcNow - System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds:0}");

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
