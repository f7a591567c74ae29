/*
 * Plays level bundles in which one random value of the description was swapped for an awkward one.
 * Forge makes each bundle from a sound one, and the test caches it, makes it the only level and
 * opens it. A bundle that is refused ends its round, and one that loads is played through taps,
 * gestures, stickers and drawing, where a bad value would cause an exception.
 */
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Bellwick.Game.Tests;

public class ForgedBundleTests
{
    /// <summary>
    /// Written as raw JSON, so a value may also have the wrong type for its place.
    /// </summary>
    static readonly string[] Values =
        ["0", "-1", "1", "3", "999999", "-999999", "1e-30", "null", "\"\"", "\"x\"", "true", "false"];

    // Their checksums hold, so only the checks of the description stand between them and the game.
    [Fact]
    public void A_bundle_with_a_forged_value_is_refused_or_plays_without_a_fault()
    {
        using var game = Meadow.AtHome();
        game.FrameSeconds = 0.1;
        var sound = game.Platform.Web.Fallback("0-file")!.Body;
        // The fixed seed repeats the same forgeries in each run.
        var random = new Random(1);
        var played = 0;

        for (var round = 0; round < 150; round++)
        {
            // A new id for each round, because a loaded level stays in memory under its id.
            game.Cache($"forged{round}", Forge(sound, random));
            game.Root.configController.AssignList(Catalogues.Only(PlayMode.NormalNew, new LevelData { fileId = $"forged{round}" }));
            game.OpenLevel(0);
            game.Run(0.5);
            if (game.Play.CurrentLevel is null)
                continue;

            played++;
            game.Tap(game.Display.HideButton.RectNode);
            game.Pinch(Screen.Centre, 200, 400, frames: 2);
            game.Drag(Screen.Centre, new(100, 100), frames: 2);
            Array.ForEach(game.Objects, goal => goal.ActiveGoalSticker());
            game.Run(0.5);
            game.Draw(0.05f).Dispose();
            game.WaitForLandings();
        }

        // If all were refused or all played, the forgeries would no longer test both outcomes.
        Assert.InRange(played, 1, 149);
    }

    static byte[] Forge(byte[] bundle, Random random)
    {
        // Filled by writing, because a stream built on the array could not grow when the archive
        // is updated.
        var file = new MemoryStream();
        file.Write(bundle);
        using (var zip = new ZipArchive(file, ZipArchiveMode.Update))
        using (var description = zip.GetEntry("bundle.json")!.Open())
        {
            var json = new StreamReader(description).ReadToEnd();
            // Finds strings and bare values that follow a colon, comma or bracket and end before a
            // comma or closing bracket. In {"a":1,"b":[2]} it finds 1 and 2 but no key, since a
            // key is followed by a colon.
            var leaves = Regex.Matches(json, """(?<=[:,\[])("[^"]*"|[-\w.]+)(?=[,\]}])""");
            var leaf = leaves[random.Next(leaves.Count)];
            var head = json[..leaf.Index] + Values[random.Next(Values.Length)];
            // Reading left the position at the end, so without this the new text would follow the
            // old.
            description.SetLength(0);
            description.Write(Encoding.UTF8.GetBytes(head + json[(leaf.Index + leaf.Length)..]));
        }

        return file.ToArray();
    }
}
