/*
 * Covers what happens before the game starts: reading options, merging them with settings.json,
 * claiming the data folder, dropping a stale cache and fitting the screen into the window.
 * CommandLine.Parse yields the options that SettingsFile.Load then reads the settings with, and
 * both report bad input as a HostException whose message the tests inspect. Files go into a
 * temporary folder that is made for each case and deleted by Dispose.
 */
namespace Bellwick.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bellwick-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Each line is split at spaces, so no argument here can contain one. An option that lacks its
    /// value does not swallow the next option, and a size such as 10x10 is refused although it is
    /// well formed.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 10x10", "--size")]
    [InlineData("--data-dir --offline", "--data-dir")]
    [InlineData("--content-url http://example.com/levels", "HTTPS")]
    [InlineData("--content-url file:///etc", "HTTPS")]
    [InlineData("--remote-config ftp://127.0.0.1/config", "HTTPS")]
    public void A_bad_option_is_refused_by_name(string line, string complaint) =>
        Assert.Contains(
            complaint, Assert.Throws<HostException>(() => CommandLine.Parse(line.Split(' '), () => TextWriter.Null)).Message);

    [Theory]
    [InlineData("--help", "--remote-config")]
    [InlineData("--version", "Bellwick 1.1.8")]
    public void Help_and_version_are_written_and_start_nothing(string option, string expected)
    {
        var output = new StringWriter();

        // Null tells the caller that there is nothing to start.
        Assert.Null(CommandLine.Parse([option], () => output));
        Assert.Contains(expected, output.ToString());
    }

    [Fact]
    public void The_command_line_wins_over_the_settings_file()
    {
        // The relative remoteConfig comes out as a path inside the data folder, and the ads entry,
        // which no option overrides, comes through unchanged.
        WriteSettings("""{"contentUrl": "https://file.test", "remoteConfig": "mine.json", "ads": {"bannerUnit": "abc"}}""");
        var options = CommandLine.Parse(
            ["--data-dir", folder.FullName, "--content-url", "http://localhost:8000/levels", "--offline", "--size", "540x960"],
            () => TextWriter.Null)!;

        var settings = SettingsFile.Load(options);

        Assert.Equal((true, (540, 960)), (options.IsOffline, options.Size!.Value));
        Assert.Equal(
            ("http://localhost:8000/levels", Path.Combine(folder.FullName, "mine.json"), "abc"),
            (settings.ContentUrl, settings.RemoteConfig, settings.Ads.BannerUnit));
    }

    [Theory]
    [InlineData("""{"ads": {"mediationKey": SECRET}}""")]
    [InlineData("""{"contentURI": "https://SECRET.test"}""")]
    [InlineData("""{"contentUrl": "http://SECRET.test"}""")]
    [InlineData("""{"ads": null}""")]
    [InlineData("""{"sheetTimeoutSeconds": 0}""")]
    [InlineData("null")]
    public void A_bad_settings_file_is_refused_without_being_quoted(string json)
    {
        WriteSettings(json);

        var message = Assert.Throws<HostException>(() => SettingsFile.Load(new LaunchOptions(folder.FullName))).Message;

        Assert.Contains("settings.json", message);
        // Case is ignored because parsing an address can turn its host into lower case, which
        // would still give the text away.
        Assert.DoesNotContain("SECRET", message, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("""{"con\u0000tentUrl": 1}""", "con\\u0000tentUrl")]
    [InlineData("""{"\u001bcads": 1}""", "\\u001bcads")]
    [InlineData("""{"ads": {"banner\nUnit": 1}}""", "banner\\u000aUnit")]
    public void A_refused_name_is_shown_with_its_control_characters_escaped(string json, string shown)
    {
        WriteSettings(json);

        var message = Assert.Throws<HostException>(() => SettingsFile.Load(new LaunchOptions(folder.FullName))).Message;

        Assert.Contains(shown, message);
        Assert.DoesNotContain(message, char.IsControl);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_must_be_writable()
    {
        using (DataFolder.Claim(folder.FullName))
            Assert.Contains("Another copy", Assert.Throws<HostException>(() => DataFolder.Claim(folder.FullName)).Message);
        DataFolder.Claim(folder.FullName).Dispose();

        // Relies on the claim having left a file in the folder: a path beneath a file can never
        // become a directory, so the claim has to fail.
        var beneathAFile = Path.Combine(folder.GetFiles()[0].FullName, "data");
        Assert.Contains("cannot be written", Assert.Throws<HostException>(() => DataFolder.Claim(beneathAFile)).Message);
    }

    [Theory]
    [InlineData("old", true)]
    [InlineData("new", false)]
    public void New_shipped_content_empties_the_cache_and_never_the_profile(string stamp, bool isCacheKept)
    {
        var shipped = folder.CreateSubdirectory("game").FullName;
        var data = folder.CreateSubdirectory("data");
        using var claim = DataFolder.Claim(data.FullName);
        File.WriteAllText(Path.Combine(shipped, "content.stamp"), "old");
        // This first call meets the stamp "old" before the cached file and the profile exist, so
        // whatever happens to them is the second call's doing.
        claim.DropStaleCache(shipped);
        var cached = Path.Combine(data.CreateSubdirectory("Static").FullName, "level");
        var profile = Path.Combine(data.FullName, "prefs.json");
        File.WriteAllText(cached, "");
        File.WriteAllText(profile, "{}");

        File.WriteAllText(Path.Combine(shipped, "content.stamp"), stamp);
        claim.DropStaleCache(shipped);

        Assert.Equal((isCacheKept, true), (File.Exists(cached), File.Exists(profile)));
    }

    /// <summary>
    /// Fractions count from the window's top left, while screen points count upwards from the
    /// bottom left of 1080 by 1920. In the third case the screen is 540 wide inside 2000, so its
    /// left edge is at 730, and 0.365 * 2000 = 730 gives x = 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.25f, 0.25f, 270, 1440)]
    [InlineData(2000, 960, 0.5f, 1, 540, 0)]
    [InlineData(2000, 960, 0.365f, 0, 0, 1920)]
    [InlineData(540, 1920, 1, 0.25f, 1080, 1920)]
    public void A_point_of_the_window_maps_onto_the_letterboxed_screen(
        int width, int height, float across, float down, float x, float y) =>
        Assert.Equal(0, Vector2.Distance(new(x, y), new Letterbox(width, height).ToScreen(new(across, down))), tolerance: 0.01);

    /// <summary>
    /// Both sides come out even, since half of an odd side is no whole pixel: a height of 720
    /// allows a width of 405, which becomes 404.
    /// </summary>
    [Theory]
    [InlineData(518, 921, 518, 920)]
    [InlineData(405, 720, 404, 720)]
    [InlineData(1600, 900, 506, 900)]
    public void The_screen_fits_the_window_with_its_centre_on_a_whole_pixel(int width, int height, int across, int down)
    {
        var viewport = new Letterbox(width, height).Viewport;
        Assert.Equal((across, down), (viewport.Width, viewport.Height));
    }

    void WriteSettings(string json) => File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), json);
}
