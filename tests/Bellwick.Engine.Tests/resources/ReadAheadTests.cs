/*
 * Checks that pictures read before a game starts are handed to a game that uses the same folder,
 * once. `ShipLogo` writes a small resource folder, `Resources.ReadAhead` reads it through
 * `AtOnce`, and `LogoWidthIn` starts a game on a chosen folder and asks for the logo. The width
 * tells which folder the picture came from: 6 for `shipped` and 4 for `other`.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public sealed class ReadAheadTests : IDisposable
{
    readonly DirectoryInfo shipped = Directory.CreateTempSubdirectory("bellwick-");
    readonly DirectoryInfo other = Directory.CreateTempSubdirectory("bellwick-");

    public void Dispose()
    {
        shipped.Delete(recursive: true);
        other.Delete(recursive: true);
    }

    [Fact]
    public void Pictures_read_ahead_are_taken_once_by_a_game_from_their_folder_and_by_no_other()
    {
        ShipLogo(shipped, width: 6);
        ShipLogo(other, width: 4);
        var ahead = Resources.ReadAhead(shipped.FullName, ["logo"], AtOnce);

        // The files are gone, so a game can only have its picture from what was read ahead.
        Assert.Equal(4, LogoWidthIn(other, ahead));
        Directory.Delete(Path.Combine(shipped.FullName, "resources"), recursive: true);
        Assert.Equal(6, LogoWidthIn(shipped, ahead));
        // The game before this one took the picture and the file is gone, so there is nowhere left
        // to get it from.
        Assert.ThrowsAny<Exception>(() => LogoWidthIn(shipped, ahead));
    }

    [Fact]
    public void A_game_meets_the_fault_of_a_reading_ahead_that_failed()
    {
        ShipLogo(shipped, width: 6);
        // Cuts the PNG off after three bytes, inside its signature, so that it cannot be decoded.
        File.WriteAllBytes(Path.Combine(shipped.FullName, "resources", "ui", "logo.png"), [0x89, (byte)'P', (byte)'N']);
        // The failed reading does not throw here. It is kept in `ahead` and comes out when a game
        // asks for the picture.
        var ahead = Resources.ReadAhead(shipped.FullName, ["logo"], AtOnce);

        Assert.Throws<InvalidDataException>(() => LogoWidthIn(shipped, ahead));
    }

    /// <summary>A worker that is done before it is handed back, and hands back how it ended.</summary>
    static Task AtOnce(Action work)
    {
        // The exception goes into the returned task, as it would with a real worker, so
        // `ReadAhead` sees a failed task and not a throw.
        try
        {
            work();
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
    }

    static int LogoWidthIn(DirectoryInfo folder, PicturesReadAhead ahead)
    {
        using var game = new HeadlessGame(
            new GameDefinition { FirstScene = "Empty", Scenes = { ["Empty"] = () => [] }, PicturesAhead = ahead });
        // The folder has to be set before the first lookup. The scene is empty, so nothing in it
        // has asked for a picture yet.
        game.Platform.ShippedFolder = folder.FullName;
        return Resources.Sprite("logo").Texture.Width;
    }

    /// <summary>
    /// Writes a logo of the given width and the `sprites.json` that names it, in the layout that
    /// `Resources` looks through.
    /// </summary>
    static void ShipLogo(DirectoryInfo folder, int width)
    {
        var ui = folder.CreateSubdirectory(Path.Combine("resources", "ui")).FullName;
        File.WriteAllText(Path.Combine(ui, "sprites.json"), """{"logo": {"scale": 1}}""");
        using var bitmap = new SKBitmap(width, 2);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(ui, "logo.png"), png.ToArray());
    }
}
