/*
 * Checks that unpacking either writes the right files inside the target folder or fails, and that
 * a launch completes a cache left half filled. The unpacking tests work in the data folder of a
 * new game, where Unpack puts the archive beside the target and returns the exception, or null on
 * success. The launch test fills the cache itself before the game starts, then compares the cached
 * files with the list of ids.
 */
using System.Formats.Tar;

namespace Bellwick.Game.Tests;

public class ArchiveTests
{
    /// <summary>
    /// The name target-escaped begins with the name of the target folder, so a comparison of paths
    /// without the closing separator would let it pass.
    /// </summary>
    [Theory]
    [InlineData("../escaped", TarEntryType.RegularFile)]
    [InlineData("inner/../../escaped", TarEntryType.RegularFile)]
    [InlineData("../target-escaped/file", TarEntryType.RegularFile)]
    [InlineData("{root}/escaped", TarEntryType.RegularFile)]
    [InlineData("../escaped", TarEntryType.Directory)]
    [InlineData("link", TarEntryType.SymbolicLink)]
    [InlineData("link", TarEntryType.HardLink)]
    public void An_escaping_name_or_a_link_stops_the_unpacking(string name, TarEntryType type)
    {
        using var game = new HeadlessGame();
        var root = game.Platform.DataFolder;
        var hostile = new PaxTarEntry(type, name.Replace("{root}", root));
        if (name == "link")
            hostile.LinkName = root;

        // The last entry would pass through the link into the root, where the listing would show
        // it. The entry ahead of the refused one is already written and stays.
        var failure = Unpack(root, Damage.Archive(Damage.Entry("before"), hostile, Damage.Entry("link/after")));

        Assert.IsType<InvalidDataException>(failure);
        Assert.Equal(["archive", "before", "target"], Names(root));
    }

    [Fact]
    public void No_cut_and_no_flipped_bit_puts_a_wrong_file_in_the_cache_or_passes_for_success()
    {
        using var game = new HeadlessGame();
        var root = game.Platform.DataFolder;
        var target = Path.Combine(game.Platform.DataFolder, "target");
        var text = TestGame.Pack("level", 40);
        var archive = Damage.Gzip(stream =>
        {
            using var tar = new TarWriter(stream, leaveOpen: true);
            // A fixed modification time keeps the clock out of the archive's bytes, so a failing
            // cut or flip can be repeated.
            foreach (var name in new[] { "a", "b" })
                tar.WriteEntry(new UstarTarEntry(Damage.Entry(name, text)) { ModificationTime = DateTimeOffset.UnixEpoch });
        });
        var cuts = Enumerable.Range(0, archive.Length).Select(length => archive[..length]);
        // Bit 13, for example, is bit 5 of byte 1, as 13 / 8 = 1 and 13 % 8 = 5.
        var flips = Enumerable.Range(0, archive.Length * 8)
            .Select(bit => archive.Select((value, index) => (byte)(index == bit / 8 ? value ^ 1 << bit % 8 : value)).ToArray());

        foreach (var damaged in cuts.Concat(flips))
        {
            Directory.CreateDirectory(target);
            var failure = Unpack(root, damaged);
            // A flip that does not touch the content may pass, but then both files must be right;
            // after a failure the target must hold no file.
            Assert.Equal(failure is null ? [text, text] : [], Directory.GetFiles(target).Select(File.ReadAllText));
            Directory.Delete(target, recursive: true);
        }
    }

    [Fact]
    public void A_packed_folder_unpacks_over_an_older_copy()
    {
        using var game = new HeadlessGame();
        var root = game.Platform.DataFolder;
        Assert.Null(Unpack(root, Damage.Archive(Damage.Entry("inner/file", "old"))));
        File.WriteAllText(Path.Combine(Directory.CreateDirectory($"{root}/source/inner").FullName, "file"), "new");

        ZipUtilities.CreateTarGZ_FromDirectory($"{root}/archive", $"{root}/source/");
        ZipUtilities.ExtractTgz($"{root}/archive", $"{root}/target");

        Assert.Equal("new", File.ReadAllText($"{root}/target/inner/file"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(17)]
    [InlineData(18)]
    public void An_unpacking_that_was_interrupted_is_completed_and_tidied_at_the_next_launch(int entriesWritten)
    {
        using var game = new TestGame();
        var ids = LevelConfigUtilities.DefaultAssetList;
        // The ids start at index 6 and wrap round, so the one at index 5, which also has a
        // temporary file left over, comes last.
        foreach (var id in ids.Skip(6).Concat(ids.Take(6)).Take(entriesWritten))
            game.Cache(id, TestGame.Shipped(id));
        game.Cache($"{ids[5]}.0123{AtomicFile.TemporaryExtension}", [1]);
        game.Cache(LevelConfigUtilities.ArchiveName, File.ReadAllBytes(TestGame.ShippedArchive));
        game.ShipArchive(File.ReadAllBytes(TestGame.ShippedArchive));

        game.Launch();

        // Neither the temporary file nor the cached archive may remain beside the ids.
        Assert.Equal(ids.Order(), game.CachedFiles);
    }

    static Exception? Unpack(string root, byte[] archive)
    {
        File.WriteAllBytes($"{root}/archive", archive);
        return Record.Exception(() => ZipUtilities.ExtractTgz($"{root}/archive", $"{root}/target"));
    }

    static IEnumerable<string?> Names(string root) =>
        Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order();
}
