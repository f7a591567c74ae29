using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;

namespace Bellwick.Desktop;

/// <summary>Reads the options that the game is launched with.</summary>
static class CommandLine
{
    public const int LongestSide = 8192;

    public static string Version => typeof(CommandLine).Assembly.GetName().Version!.ToString(3);

    /// <summary>The options, or null when they only asked for the help or the version, which is then written.</summary>
    /// <param name="output">Asked for only when there is something to write: opening the console takes a while.</param>
    /// <exception cref="HostException">An option is unknown or its value is wrong.</exception>
    public static LaunchOptions? Parse(string[] args, Func<TextWriter> output) =>
        args.Length == 0 ? new LaunchOptions(DataFolder.DefaultPath) : ParseGiven(args, output);

    // Apart, so that a plain launch does not pay for loading the parser.
    static LaunchOptions? ParseGiven(string[] args, Func<TextWriter> output)
    {
        var dataDir = Text("--data-dir", "DIR", "Keep the profile, the cache and the logs in this folder.");
        var contentUrl = Text("--content-url", "URL", "Download levels from this host instead of the bundled folder.");
        var remoteConfig = Text("--remote-config", "FILE|URL", "Read the remote configuration from here.");
        var offline = Switch("--offline", "Play as if there were no network.");
        var size = Text("--size", "WxH", "Open the window at this size, for example 540x960.");
        var version = Switch("--version", "Show the version.");
        // The stock help option loads its translations when made, which would slow every launch; they are needed only here.
        var help = new Option<bool>("--help", "-h")
        {
            Description = "Show help and usage information.",
            Arity = ArgumentArity.Zero,
            Action = new HelpAction(),
        };
        var command = new Command("bellwick", "Bellwick, a hidden-object game.")
        {
            dataDir, contentUrl, remoteConfig, offline, size, version, help,
        };

        var given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Errors is [var error, ..])
            throw new HostException($"{error.Message} Try --help.");

        if (given.Action is HelpAction)
            given.Invoke(new InvocationConfiguration { Output = output() });
        else if (given.GetValue(version))
            output().WriteLine($"Bellwick {Version}");
        else
            return new LaunchOptions(Path.GetFullPath(ValueOf(dataDir) ?? DataFolder.DefaultPath))
            {
                ContentUrl = Addresses.CheckUrl(ValueOf(contentUrl), contentUrl.Name),
                RemoteConfig = Addresses.CheckFileOrUrl(ValueOf(remoteConfig), remoteConfig.Name, Environment.CurrentDirectory),
                IsOffline = given.GetValue(offline),
                Size = ValueOf(size) is { } text ? ParseSize(text) : null,
            };
        return null;

        string? ValueOf(Option<string> option) => given.GetValue(option) switch
        {
            { } value when string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal) =>
                throw new HostException($"{option.Name} needs a value. Try --help."),
            var value => value,
        };
    }

    static Option<string> Text(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    static Option<bool> Switch(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };

    static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && ParseSide(across) is { } width && ParseSide(down) is { } height
            ? (width, height)
            : throw new HostException(
                $"--size must be WxH, each from {GameWindow.ShortestSide} to {LongestSide}, such as 540x960.");

    static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= GameWindow.ShortestSide and <= LongestSide ? side : null;
}
