/*
 * Checks that a node tree written by BundleWriter comes back through AssetBundle intact, and that
 * broken bundles are refused. Market builds the tree and its bytes; the tests open them as they
 * are, or after Edited has rewritten the JSON description inside the zip, or after bytes were
 * flipped or cut off. Opening directly reports bad data as InvalidDataException, while the
 * background requests end without a result.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public class AssetBundleTests
{
    static readonly BundleKinds Kinds = new(typeof(Stall));

    [Fact]
    public void A_bundle_loads_in_the_background_and_gives_independent_copies_wired_like_the_original()
    {
        using var game = new HeadlessGame();
        var opening = AssetBundle.OpenAsync(Save(game, Market()), Kinds);
        Assert.False(opening.IsDone);
        game.RunUntil(() => opening.IsDone);
        var loading = opening.Result!.LoadAssetAsync(Assert.Single(opening.Result.AssetNames));
        game.RunUntil(() => loading.IsDone);
        // The bundle is unloaded before the asset is used, so the loaded tree must not depend on
        // it.
        opening.Result.Unload();

        var asset = loading.Result!.Get<Stall>()!;
        var (first, second) = (Template.InstantiateCopyOf(asset), Template.InstantiateCopyOf(asset));

        Assert.False(asset.IsRunning);
        var sign = first.Wares.Single().Sign;
        // The reference inside Wares must point at the renderer of the same copy, not at that of
        // the asset or of the other copy.
        Assert.Same(first.Node.Children[0].Get<SpriteRenderer>(), sign);
        Assert.NotSame(sign, second.Wares[0].Sign);
        Assert.Equal(
            (7, "Grey", Ease.InBack, ""), (sign.SortingOrder, sign.Material!.Shader.Name, first.Wares[0].Mood, first.Secret));
        // The shader comes back as another object with the same name, so code must not recognise a
        // loaded shader by reference.
        Assert.NotSame(Shader.Grey, sign.Material.Shader);
        Assert.False(first.Node.Children[1].Active);
        Assert.Equal(SKColors.Teal, game.ColourAt(3, 1));
    }

    /// <summary>
    /// The damage test below relies on this: it writes a loaded tree again and compares the bytes.
    /// </summary>
    [Fact]
    public void Equal_trees_give_equal_bytes() => Assert.Equal(Market(), Market());

    /// <summary>
    /// Each case replaces a fragment of the description, and a fragment that no longer occurs
    /// leaves the bundle sound, so the case then fails. Some values would pass a careless parser:
    /// 1e39 is a valid number but too large for a float, and "99" is text that Enum.Parse accepts
    /// as a number.
    /// </summary>
    [Theory]
    [InlineData("\"Kind\":\"Stall\"", "\"Kind\":\"Camera\"")]
    [InlineData("\"Version\":1", "\"Version\":2")]
    [InlineData("\"Pictures\":5", "\"Pictures\":2000000000")]
    [InlineData("\"Picture\":0", "\"Picture\":-1")]
    [InlineData("\"PixelsPerUnit\":8", "\"PixelsPerUnit\":0")]
    [InlineData("\"Parent\":0", "\"Parent\":1")]
    [InlineData("\"Position\":[3,1,0]", "\"Position\":[3,1e39,0]")]
    [InlineData("\"Position\":[3,1,0]", "\"Position\":[3,1]")]
    [InlineData("\"Sign\":1", "\"Sign\":0")]
    [InlineData("\"Sign\":1", "\"Sign\":9")]
    [InlineData("\"Sign\":1", "\"Sign\":null")]
    [InlineData("\"Mood\":\"InBack\"", "\"Mood\":\"99\"")]
    [InlineData("\"Wares\":[", "\"Goods\":[")]
    [InlineData("\"Parent\":\"arm\"", "\"Parent\":\"hand\"")]
    [InlineData("\"Seconds\":1", "\"Seconds\":0")]
    [InlineData("\"StartAnimation\":\"wave\"", "\"StartAnimation\":\"dance\"")]
    [InlineData("{\"Version\"", "[{\"Version\"")]
    public void A_description_that_breaks_a_rule_is_refused(string sound, string broken) =>
        AssertRefused(Edited(json => json.Replace(sound, broken)));

    [Fact]
    public void A_description_that_unpacks_to_a_huge_size_is_refused() =>
        AssertRefused(Edited(json => json + new string(' ', 5 << 20)));

    [Fact]
    public void Data_cannot_set_a_property_that_is_not_marked()
    {
        var file = Edited(json => json.Replace("\"Wares\":", "\"Secret\":\"mine\",\"Wares\":"));
        // The load succeeds, and the unmarked property keeps its default.
        Assert.Equal("", AssetBundle.Open(file, Kinds).LoadAsset("Market").Get<Stall>()!.Secret);
    }

    [Fact]
    public void A_damaged_byte_anywhere_is_refused_or_harmless()
    {
        var sound = Market();
        for (var i = 0; i < sound.Length; i += 7)
        {
            byte[] file = [.. sound];
            file[i] ^= 0x55;
            var failure = Record.Exception(
                () => Assert.Equal(sound, BundleWriter.Write(Kinds, AssetBundle.Open(file, Kinds).LoadAsset("Market"))));
            // Two outcomes pass: the tree loads and writes back to the sound bytes, or
            // InvalidDataException is thrown. A tree that loads with a difference fails through
            // the inner assertion.
            Assert.True(failure is null or InvalidDataException, $"Byte {i}: {failure}");
        }
    }

    [Fact]
    public void A_missing_or_cut_file_ends_its_request_without_a_result_and_a_missing_key_faults()
    {
        using var game = new HeadlessGame();
        var cut = Save(game, Market()[..500]);
        LoadRequest<AssetBundle>[] requests = [AssetBundle.OpenAsync(cut, Kinds), AssetBundle.OpenAsync(cut + ".gone", Kinds)];
        var keyed = KeyedAssets.LoadAsync<Sprite>("gone.png");
        game.RunUntil(() => requests.All(request => request.IsDone) && keyed.IsCompleted);

        Assert.All(requests, request => Assert.Null(request.Result));
        // The keyed load is a task, so its failure arrives wrapped in an AggregateException.
        Assert.IsType<InvalidDataException>(keyed.Exception?.InnerException);
    }

    /// <summary>
    /// The edited fragments and the child indexes in the tests depend on this tree: Sign is child
    /// 0, the inactive Juggler is child 1, and Swatch gives 8 pixels per unit. Secret is set here
    /// so that its absence after loading means something.
    /// </summary>
    static byte[] Market()
    {
        var root = new Node("Market");
        var sign = root.AddChild(new Node("Sign") { LocalPosition = new Vector3(3, 1, 0) })
            .Add(new SpriteRenderer { Sprite = Swatch.Of(SKColors.Teal), SortingOrder = 7, Material = new(Shader.Grey) });
        root.AddChild(new Node("Juggler") { Active = false })
            .Add(new SkeletonRenderer { Data = SkeletonTests.Rig(), StartAnimation = "wave" });
        root.Add(new Stall { Wares = [new Ware(sign, Ease.InBack)], Secret = "unbundled" });
        return BundleWriter.Write(Kinds, root);
    }

    static byte[] Edited(Func<string, string> edit)
    {
        using var file = new MemoryStream();
        file.Write(Market());
        // The archive writes its changes into the stream when disposed, so this block must end
        // before the bytes are taken.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Update))
        {
            using var entry = zip.GetEntry("bundle.json")!.Open();
            var json = new StreamReader(entry).ReadToEnd();
            // Without this the new text would be appended to the old.
            entry.SetLength(0);
            entry.Write(Encoding.UTF8.GetBytes(edit(json)));
        }

        return file.ToArray();
    }

    /// <summary>
    /// Opening and loading are both inside the call, so a refusal at either step counts.
    /// </summary>
    static void AssertRefused(byte[] file) =>
        Assert.Throws<InvalidDataException>(() => AssetBundle.Open(file, Kinds).LoadAsset("Market"));

    static string Save(HeadlessGame game, byte[] file)
    {
        var path = Path.Combine(game.Platform.DataFolder, "market");
        File.WriteAllBytes(path, file);
        return path;
    }

    public sealed record Ware(SpriteRenderer Sign, Ease Mood);

    public sealed class Stall : Component
    {
        [Bundled] public List<Ware> Wares { get; set; } = [];

        public string Secret { get; set; } = "";
    }
}
