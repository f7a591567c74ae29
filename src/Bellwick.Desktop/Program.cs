using Bellwick.Screens;

namespace Bellwick.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            // Connecting to the display is mostly a wait for its server, long enough to read the options and define the game
            // meanwhile. It has to happen on this thread, which then runs the game.
            var launch = Task.Factory.StartNew(
                () => Prepare(args), CancellationToken.None, TaskCreationOptions.None, TaskScheduler.Default);
            var noDisplay = ConnectToDisplay();
            if (launch.GetAwaiter().GetResult() is not var (options, game))
            {
                SDL_Quit();
                return 0;
            }

            // Without a display, the data folder is left untouched.
            if (noDisplay is not null)
                throw noDisplay;

            using var host = new DesktopHost(options);
            host.Run(game);
            return 0;
        }
        catch (HostException problem)
        {
            Console.Error.WriteLine($"bellwick: {problem.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>The options and the game, or null when only the help or the version was asked for, and written.</summary>
    static (LaunchOptions, GameDefinition)? Prepare(string[] args) =>
        CommandLine.Parse(args, () => Console.Out) is { } options
            ? (options, BellwickGame.Define(SettingsFile.Load(options)))
            : null;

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
