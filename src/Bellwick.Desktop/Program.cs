using Bellwick.Screens;

namespace Bellwick.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            if (CommandLine.Parse(args, Console.Out) is not { } options)
                return 0;

            var settings = SettingsFile.Load(options);
            using var host = new DesktopHost(options);
            host.Run(BellwickGame.Define(settings));
            return 0;
        }
        catch (HostException problem)
        {
            Console.Error.WriteLine($"bellwick: {problem.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }
}
