/*
 * Covers the step from a cached or downloaded file to a usable object: JSON, pictures, level
 * bundles and the packs of the connector. The tests place whole, cut or altered files in a
 * StoreGame, load them, and compare the answers, the files left in the cache and the number of web
 * requests. Together they show that loaded objects are shared, that a file that does not decode is
 * deleted and fetched again within limits, and that a caller's mistake ends in an error answer.
 */
using System.Text;
using SkiaSharp;

namespace Bellwick.Game.Tests;

public class LoaderTests
{
    /// <summary>
    /// Ends in a letter, so that the upper-case form used in the set really differs.
    /// </summary>
    const string PackId = "00000000-0000-0000-0000-00000000000a";

    static byte[] Bundle => TestGame.Shipped(LevelConfigUtilities.DefaultAssetList[6]);
    static byte[] Picture => TestGame.Shipped(LevelConfigUtilities.DefaultAssetList[7]);

    [Fact]
    public void Callers_share_one_picture_and_one_level_which_then_stay_in_memory()
    {
        using var game = new StoreGame();
        game.Serve("picture", WebReply.Ok(Picture));
        // At this speed the bundle takes one second, long enough for progress to be reported in
        // between.
        game.Serve("level", WebReply.Ok(Bundle) with { BytesPerSecond = Bundle.Length });
        List<object?> loaded = [];
        List<float> progress = [];

        LoadBoth(progress.Add);
        // Starts while the first pair is still loading, so both callers must end up with the same
        // objects.
        LoadBoth(null);
        game.RunUntil(() => loaded.Count == 4);
        // With the file deleted, the third pair can only come from memory or from another
        // download, which the count of requests would betray.
        game.Store.DeleteResource("picture");
        game.Step();
        LoadBoth(null);

        // No frame runs after the third pair, so six answers also mean that objects in memory are
        // handed over within the call. They form two groups of three equal objects.
        Assert.Equal([3, 3], loaded.CountBy(Assert.IsAssignableFrom<object>).Select(group => group.Value));
        Assert.Equal(2, game.Platform.Web.Requests.Count);
        // Progress must never fall, must show values below one half on the way and must end in the
        // upper half.
        Assert.Equal(progress.Order(), progress);
        Assert.Contains(progress, share => share is > 0 and < 0.5f);
        Assert.InRange(progress[^1], 0.5f, 1);

        void LoadBoth(Action<float>? onProgress)
        {
            game.Store.LoadSprite("picture", loaded.Add);
            game.Store.LoadAssetBundle<Level>("level", loaded.Add, onProgress: onProgress);
        }
    }

    [Fact]
    public void A_load_keeps_a_file_from_the_collector_only_if_it_decodes_and_deletes_one_that_does_not()
    {
        using var game = new StoreGame();
        (string Id, byte[] File)[] files = [("json", "[1]"u8.ToArray()), ("level", Bundle), ("picture", Picture)];
        // Three copies of each file: one to load, one cut by two bytes so that it cannot decode,
        // and one that is never loaded.
        foreach (var (id, file) in files)
        {
            game.Cache(id, file);
            game.Cache("bad-" + id, file[..^2]);
            game.Cache("swept-" + id, file);
        }

        // Far ahead of the machine's own clock, with which the file system may record reads.
        game.Platform.Clock.UtcNow = DateTimeOffset.UtcNow.AddYears(1);
        foreach (var prefix in new[] { "", "bad-" })
        {
            game.Store.LoadJson<int[]>(prefix + "json", null, game.Note(prefix + "json"));
            game.Store.LoadSprite(prefix + "picture", null, game.Note(prefix + "picture"));
            game.Store.LoadAssetBundle<Level>(prefix + "level", null, game.Note(prefix + "level"));
        }

        game.Run(1);
        // Only errors are noted, so the sound files add nothing here.
        Assert.Equal(["bad-json", "bad-picture", "bad-level"], game.Answers);
        Assert.Equal(["json", "level", "picture", "swept-json", "swept-level", "swept-picture"], game.Files);
        game.AwaitSweep();
        // By the game's clock the untouched copies are a year old and are swept. The loaded ones
        // survive because loading marked them as used at the game's own time.
        Assert.Equal(["json", "level", "picture"], game.Files);
    }

    [Theory]
    [InlineData("json", true)]
    [InlineData("picture", true)]
    [InlineData("level", true)]
    [InlineData("json", false)]
    [InlineData("picture", false)]
    [InlineData("level", false)]
    public void A_refused_file_is_downloaded_again_but_only_once_a_launch(string kind, bool isServedWhole)
    {
        var whole = kind switch { "json" => "[1]"u8.ToArray(), "picture" => Picture, _ => Bundle };
        using var game = new StoreGame();
        game.Cache(kind, whole[..^2]);
        // The damaged reply lacks one byte and the cached file two, so the download does bring a
        // different file that is still refused.
        game.Serve(kind, WebReply.Ok(isServedWhole ? whole : whole[..^1]));

        for (var load = 1; load <= 3; load++)
        {
            Action success = game.Note("loaded"), error = game.Note("refused");
            if (kind == "json")
                game.Store.LoadJson<int[]>(kind, _ => success(), error);
            else if (kind == "picture")
                game.Store.LoadSprite(kind, _ => success(), error);
            else
                game.Store.LoadAssetBundle<Level>(kind, _ => success(), error);
            // Also waits for the lock to go, so that the download started by a refusal is finished
            // before the next load.
            game.RunUntil(() => game.Answers.Count == load && !game.IsBusy(kind));
        }

        // The first load is refused in either case, since the new file comes only after the
        // answer. Later loads succeed if that file is whole.
        Assert.Equal(isServedWhole ? ["refused", "loaded", "loaded"] : ["refused", "refused", "refused"], game.Answers);
        // One request for three refusals shows the limit. The file refused after it is then kept,
        // as the next check confirms.
        Assert.Single(game.Platform.Web.Requests);
        Assert.Equal([kind], game.Files);
    }

    [Theory]
    [InlineData("whole", "loaded")]
    [InlineData("a wrong checksum", "refused")]
    [InlineData("cut short", "refused")]
    public void A_picture_that_is_not_whole_is_refused_with_a_reason(string state, string answer)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(SKColors.Tomato);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // The chunk's name takes four bytes, so adding 6 lands on the third byte of the compressed
        // data. A bit flipped there no longer matches the checksum, and a cut there loses the
        // rest.
        var data = png.AsSpan().IndexOf("IDAT"u8) + 6;
        using var game = new StoreGame();
        game.Cache("picture", state switch
        {
            "whole" => png,
            "a wrong checksum" => [.. png[..data], (byte)(png[data] ^ 1), .. png[(data + 1)..]],
            _ => png[..data],
        });

        game.Store.LoadSprite("picture", _ => game.Answers.Add("loaded"), game.Note("refused"));

        // A cached picture is answered within the call, so no frame has to run first.
        Assert.Equal([answer], game.Answers);
        Assert.Equal(answer == "refused", game.Platform.Logged.Any(entry => entry.Message.Contains("not a whole picture")));
    }

    [Fact]
    public void A_caller_that_throws_and_a_bundle_of_the_wrong_kind_are_answered_with_an_error()
    {
        using var game = new StoreGame();
        game.Cache("picture", Picture);
        game.Cache("level", Bundle);

        game.Store.LoadSprite("picture", _ => throw new InvalidOperationException(), game.Note("error"), game.Note("completed"));
        // The bundle is sound but holds no Camera. Loading it as a Level afterwards shows that the
        // wrong request did not spoil it.
        game.Store.LoadAssetBundle<Camera>("level", _ => game.Answers.Add("camera"), game.Note("no camera"));
        game.Run(1);
        game.Store.LoadAssetBundle<Level>("level", _ => game.Answers.Add("level"));
        game.Run(1);

        // The exception from the success callback counts as a failure, so completed is heard a
        // second time, followed by the error.
        Assert.Equal(["completed", "completed", "error", "no camera", "level"], game.Answers);
    }

    [Fact]
    public void The_connector_fetches_packs_in_order_and_keeps_those_before_the_first_failure()
    {
        using var game = new StoreGame();
        var neverAsked = Guid.NewGuid();
        // The names run z, y, x, so following the document differs from sorting. The entry y has
        // no id and is the one that fails, which leaves x unasked.
        game.Serve(
            "set", WebReply.Ok($$"""{"e": {"z": {"l": "{{PackId.ToUpper()}}"}, "y": {}, "x": {"l": "{{neverAsked}}"} } }"""));
        // Begins with a byte order mark, which the parser has to accept.
        game.Serve(PackId, WebReply.Ok([.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(TestGame.Pack("level", 2))]));
        var connector = new LevelSystemConnector<
            LevelRuntimeAdditionalData, LevelPackRuntimeAdditionalData, LevelConfigRuntimeAdditionalData>("set");

        var fetch = connector.FetchAllConfig();
        game.RunUntil(() => fetch.IsCompleted);

        Assert.Equal($"Failed to download resource: {Guid.Empty}", fetch.Exception!.InnerException!.Message);
        // The pack before the failure is kept and is found by its lower-case id.
        Assert.Equal(["level0", "level1"], connector.GetLevelPack(PackId)!.Elements!.Select(level => level!.Resource));
        // The three are the set, the pack of z and the failed one of y.
        Assert.Equal(3, game.Platform.Web.Requests.Count);
    }
}
