/*
 * Runs whole content builds in a workshop and checks the files that come out. Build returns the
 * complaints, none when it succeeds, and Output gives the built files by path. The first test
 * rests on DefaultAssetList, whose first six IDs name the packs and whose other twelve name the
 * assets of the first four normal levels, three to a level.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.Json.Nodes;
using Bellwick.Game;

namespace Bellwick.ContentBuilder.Tests;

public sealed class ContentBuildTests : IDisposable
{
    const string Stamp = "content.stamp";

    static readonly IReadOnlyList<string> DefaultIds = LevelConfigUtilities.DefaultAssetList;

    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void The_archive_holds_the_first_four_levels_and_then_the_packs()
    {
        foreach (var name in new[] { "normal/1-a", "normal/2-b", "normal/3-c", "normal/4-d", "normal/10-e", "event/01-f" })
            workshop.Write($"levels/{name}.level", Workshop.SoundLevel);

        Assert.Empty(workshop.Build());

        var shipped = workshop.Output();
        var archive = Unpack(shipped["DefaultAsset.tgz"]).ToList();
        // The twelve level assets may come in any order, but the six packs must follow them in the
        // order of the list.
        Assert.Equal(DefaultIds.Skip(6).Order(), archive[..12].Select(entry => entry.Id).Order());
        Assert.Equal(DefaultIds.Take(6), archive[12..].Select(entry => entry.Id));
        Assert.All(archive, entry => Assert.Equal(shipped[$"content/{entry.Id}"], entry.Bytes));

        var levels = JsonNode.Parse(shipped[$"content/{DefaultIds[0]}"])!["e"]!.AsArray();
        var ids = levels.SelectMany(level => new[] { level!["r"], level["a"]!["c"], level["a"]!["d"] }).Select(id => (string)id!)
            .ToList();
        // Levels go by number, so 10 comes after 4 and not after 1. As the fifth level it has no
        // fixed IDs, and its three assets are named by the digest of their content.
        Assert.Equal([1, 2, 3, 4, 10], levels.Select(level => (int)level!["a"]!["a"]!));
        Assert.Equal(DefaultIds.Skip(6), ids[..12]);
        Assert.All(ids[12..], id => Assert.Equal(Digest.AsId(Digest.Of(shipped[$"content/{id}"])), id));
        Assert.Empty(JsonNode.Parse(shipped[$"content/{DefaultIds[1]}"])!["e"]!.AsArray());
        Assert.Contains("resources/keyed/IndependenceDayEvent/Level_1.prefab", shipped.Keys);
        Assert.Contains("resources/keyed/final_level_1", shipped.Keys);
    }

    [Fact]
    public void A_cached_build_follows_changed_props_and_gives_the_same_bytes_as_a_clean_one()
    {
        workshop.Write("levels/story/01-a.level", Workshop.SoundLevel + "disc 700 700");
        workshop.Write(
            "ui/badge.svg",
            $"<svg xmlns='{SvgPicture.Namespace}'><defs><g id='badge' viewBox='0 0 60 60'><use href='#disc'/></g></defs></svg>");
        DrawDisc(radius: 30);
        workshop.Build();
        var firstStamp = workshop.Output()[Stamp];

        // Only the prop changes; the level and the badge that use it do not. A cache that watched
        // those two files alone would keep the old stamp and differ from the clean build.
        DrawDisc(radius: 50);
        workshop.Build();
        workshop.Build(output: "clean", cache: "empty");

        Assert.NotEqual(firstStamp, workshop.Output()[Stamp]);
        Assert.Equal(workshop.Output("clean"), workshop.Output());
    }

    [Fact]
    public void Faulty_levels_are_all_named_and_leave_the_last_content_in_place()
    {
        workshop.Build();
        var before = workshop.Output();
        workshop.Write("levels/normal/01-a.level", Workshop.SoundLevel + "ball 300 2000");
        workshop.Write("levels/trend/01-b.level", Workshop.SoundLevel + "id 1");

        Assert.Equal(
            ["trend/01-b.level: has the same id as normal/01-a.level", "normal/01-a.level:5: 'ball' occurs again, on line 6"],
            workshop.Build());
        Assert.Equal(before, workshop.Output());
    }

    void DrawDisc(int radius) =>
        workshop.Write(
            "props/disc.svg",
            $"<svg xmlns='{SvgPicture.Namespace}'><defs><symbol id='disc'><circle r='{radius}'/></symbol></defs></svg>");

    static IEnumerable<(string Id, byte[] Bytes)> Unpack(byte[] archive)
    {
        using var tar = new TarReader(new GZipStream(new MemoryStream(archive), CompressionMode.Decompress));
        while (tar.GetNextEntry() is { } entry)
        {
            // The gzip stream reads forwards only, so each entry is copied before the next is
            // fetched.
            var bytes = new byte[entry.Length];
            entry.DataStream!.ReadExactly(bytes);
            yield return (entry.Name, bytes);
        }
    }
}
