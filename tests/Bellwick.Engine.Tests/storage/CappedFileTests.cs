/*
 * Checks how a log with a size limit rolls over to a single older file, reading both files back
 * after one step of the game.
 */
namespace Bellwick.Engine.Tests;

public class CappedFileTests
{
    [Fact]
    public void A_full_file_makes_way_for_a_new_one_and_no_line_is_split()
    {
        using var game = new HeadlessGame();
        var path = Path.Combine(game.Platform.DataFolder, "log");
        var file = new CappedFile(path, maxBytes: 10, game.Platform.Workers);

        foreach (var line in new[] { "one", "two", "three", "four", "five" })
            file.Append(line);
        game.Step();

        // With its line break "three" would bring 8 bytes to 14, so the file moves aside. "four"
        // would make 11, so it moves again and replaces the older one. "five" fills the 10 exactly
        // and still fits.
        Assert.Equal(("three\n", "four\nfive\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }
}
