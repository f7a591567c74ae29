/*
 * Feeds the game broken content: a bad shipped archive, damaged files in the cache, bundles that
 * unpack to too much, and a remote pack whose ids point outside the cache. The tests plant the
 * damage, go through the ordinary screens and check that only the damaged content is lost, while
 * the player can still get home, try again or finish a level. Damage and TestGame supply the
 * bytes, and the log, the cache folder and the list of web requests show what was touched.
 */
using System.IO.Compression;
using System.Text;

namespace Bellwick.Game.Tests;

public class BadContentTests
{
    static IReadOnlyList<string> Ids => LevelConfigUtilities.DefaultAssetList;

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("bit-flipped")]
    [InlineData("huge")]
    [InlineData("escaping")]
    [InlineData("full disk")]
    public void Without_a_usable_archive_the_lists_are_empty_and_the_player_still_gets_home(string fault)
    {
        using var game = new TestGame();
        var sound = File.ReadAllBytes(TestGame.ShippedArchive);
        game.Platform.Disk.IsFull = fault == "full disk";
        // The full disk gets the sound archive, so that only the writing can fail. The flipped bit
        // leaves the length as it was.
        game.ShipArchive(fault switch
        {
            "missing" => null,
            "cut short" => sound[..(sound.Length / 2)],
            "bit-flipped" => [.. sound[..5000], (byte)(sound[5000] ^ 1), .. sound[5001..]],
            "huge" => Damage.Gzip(Damage.Zeros),
            "escaping" => Damage.Archive(Damage.Entry("../escaped")),
            _ => sound,
        });

        game.Launch();
        game.QuitLevel();

        // The exact count also catches a pack that is reported twice.
        Assert.Equal(6, game.TimesLogged("level pack cannot be read"));
        Assert.Empty(game.Cards);
        Assert.Empty(game.CachedFiles);
        // The cache is a folder inside DataFolder, so an entry that climbed one level would land
        // here.
        Assert.False(File.Exists(Path.Combine(game.Platform.DataFolder, "escaped")));
    }

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void Damaged_files_in_the_cache_cost_only_what_they_hold_and_are_fetched_again(Damage.Kind kind)
    {
        // The story pack, the pictures of the first level and the bundle of the second.
        int[] damaged = [1, 7, 8, 9];
        using var game = TestGame.AtHome(game =>
        {
            foreach (var (index, id) in Ids.Index())
                game.Cache(id, damaged.Contains(index) ? Damage.Do(kind, TestGame.Shipped(id)) : TestGame.Shipped(id));
        });
        game.Draw(0.1f).Dispose();
        // PlayMode.Normal takes its list from the story pack, which is damaged, so it has no
        // levels during this launch.
        Assert.Equal(0, GameData.GetLevelMax(PlayMode.Normal));

        game.OpenLevel(1);
        game.RunUntil(() => game.FloatingTexts.Contains("Load level fail!"));
        // Ids[9] is the bundle that failed to load. Once the bad file is gone, opening the level
        // again has to download it.
        game.RunUntil(() => !game.CachedFiles.Contains(Ids[9]));
        game.QuitLevel();
        game.OpenLevel(1);
        game.RunUntil(() => game.Play.CurrentLevel is not null);
        game.QuitLevel();

        // The first level has a sound bundle but damaged pictures, so it must be playable to the
        // end and its popup must still draw.
        game.OpenLevel(0);
        game.RunUntil(() => game.Play.CurrentLevel is not null);
        game.Step(2);
        game.FindAll();
        game.WaitFor<CompletePopup>();
        game.Draw(0.1f).Dispose();
        game.TakeBaseReward();

        // The second launch shows that the repair lasts: the story list is back and every default
        // file is in the cache.
        using var next = game.Restart();
        Assert.NotEqual(0, GameData.GetLevelMax(PlayMode.Normal));
        Assert.Empty(Ids.Except(next.CachedFiles));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_that_is_huge_when_unpacked_or_deeply_nested_is_a_failed_load(bool isHuge)
    {
        var bundle = new MemoryStream();
        // The entry has to close before the archive, which writes its directory on closing. That
        // also closes the memory stream, but ToArray still works on a closed one.
        using (var zip = new ZipArchive(bundle, ZipArchiveMode.Create))
        using (var description = zip.CreateEntry("bundle.json", CompressionLevel.Fastest).Open())
        {
            if (isHuge)
                Damage.Zeros(description);
            else
                description.Write(Damage.Nested);
        }

        using var game = Meadow.AtHome(serve: _ => WebReply.Ok(bundle.ToArray()));
        game.OpenLevel(1);
        game.RunUntil(() => game.FloatingTexts.Contains("Load level fail!"));
        // The lock must be gone one frame after the failure at the latest, since a locked id is
        // refused for download.
        game.Step();
        Assert.False(StaticController.Instance.IsResourceLock("1-file"));
    }

    [Fact]
    public void A_remote_pack_whose_ids_climb_out_of_the_cache_reads_writes_and_deletes_nothing()
    {
        using var game = TestGame.AtHome(
            game =>
            {
                game.SetRemote((FirebaseConfig.LEVEL_NORMAL_CONFIG, "hostile"));
                // The keys r, c and d become the file id, the preview and the full picture, and
                // here they climb out of the folder or name a rooted path. The level numbers are
                // the two extremes of an int, and the piece count is negative.
                game.Platform.Web.Fallback = _ => WebReply.Ok(Encoding.UTF8.GetBytes("""
                    {"e": [{"r": "../escaped", "a": {"a": 2147483647, "c": "../remote-config.json", "d": "/escaped", "g": -1}},
                           {"a": {"a": -2147483648, "e": 99}}]}
                    """));
            },
            TestGame.WithContentServer);
        game.ReloadHome();

        game.Tap(game.Card(0).PlayButton);
        Assert.Contains("Download fail!", game.FloatingTexts);
        // Ten more seconds give background work a chance to touch the bad ids as well.
        game.Run(10);

        Assert.DoesNotContain(game.Platform.Web.Requests, url => url.Contains("escaped") || url.Contains("remote-config"));
        Assert.Empty(Directory.GetFiles(game.Platform.DataFolder, "escaped*", SearchOption.AllDirectories));
        // The preview id points at this file, so a delete that followed the id would have removed
        // it.
        Assert.True(File.Exists(Path.Combine(game.Platform.DataFolder, LocalRemoteConfig.FileName)));
    }
}
