using Bellwick.Screens;

namespace Bellwick.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            // Connecting to the display is mostly a wait for its server, long enough to read the options, define the game and
            // find where the window was meanwhile. It has to happen on this thread, which then runs the game. A thread of its
            // own starts sooner than the pool's first.
            var launch = Task.Factory.StartNew(
                () => Prepare(args), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            var noDisplay = ConnectToDisplay();
            if (launch.GetAwaiter().GetResult() is not var (options, game, placement))
            {
                SDL_Quit();
                return 0;
            }

            // Without a display, the data folder is left untouched.
            if (noDisplay is not null)
                throw noDisplay;

            using var host = new DesktopHost(options);
            host.Run(game, placement.GetAwaiter().GetResult());
            return 0;
        }
        catch (HostException problem)
        {
            Console.Error.WriteLine($"bellwick: {problem.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>
    /// The options, the game and where the window was last, or null when only the help or the version was asked for, and
    /// written.
    /// </summary>
    static Launch? Prepare(string[] args)
    {
        if (CommandLine.Parse(args, () => Console.Out) is not { } options)
            return null;

        // Reading it leaves the folder as it is, so it need not wait for the display.
        var placement = Task.Run(() => WindowPlacement.Load(options.DataFolder));
        var game = BellwickGame.Define(SettingsFile.Load(options));
        game.PicturesAhead = Resources.ReadAhead(AppContext.BaseDirectory, game.FirstPictures, Task.Run);
        return new Launch(options, game, placement);
    }

    /// <summary>Why there is no display, or null if there is one.</summary>
    static HostException? ConnectToDisplay()
    {
        try
        {
            GameWindow.ConnectToDisplay();
            return null;
        }
        catch (HostException problem)
        {
            return problem;
        }
    }
}

// A class rather than a tuple, whose task the runtime would have to compile for it at launch.
sealed record Launch(LaunchOptions Options, GameDefinition Game, Task<WindowPlacement?> Placement);
