/*
 * Publishes each level's files under ids, then a JSON pack for each packed mode that refers to the
 * levels by those ids. Files that take an id from DefaultIds are also gathered in defaults, which
 * becomes the archive once the packs are done. Event levels go by numbered paths instead and are
 * in no pack.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.Json;
using Bellwick.Game;
using Element = Bellwick.Game.LevelPackMappingElement<Bellwick.Game.LevelRuntimeAdditionalData>;

namespace Bellwick.ContentBuilder;

/// <summary>Gives the levels' files their ids, lists them in packs, and bundles what a fresh install needs.</summary>
static class Packs
{
    const int FilesPerLevel = 3;

    /// <summary>
    /// The order matters: the pack of the mode at an index takes the id at that index of
    /// DefaultIds, and the levels' ids start after these six.
    /// </summary>
    static readonly Mode[] PackedModes = [Mode.Normal, Mode.Story, Mode.Clean, Mode.Color, Mode.Animal, Mode.Trend];

    // The packs, then the files of the first normal levels.
    static readonly IReadOnlyList<string> DefaultIds = LevelConfigUtilities.DefaultAssetList;

    public static void AddTo(Shipment shipment, List<(LevelPlan Plan, BakedLevel Files)> levels)
    {
        // Filled in the archive's order. The packs come last, so that an unpacking cut short is noticed and done again.
        OrderedDictionary<string, byte[]> defaults = [];
        var byMode = levels.ToLookup(level => level.Plan.File.Mode);
        foreach (var (index, mode) in PackedModes.Index())
        {
            // Lazy: Describe runs when the elements are spread into the pack below. That publishes
            // a level's files before its pack, as the archive's order demands. A mode without
            // levels still gets an empty pack.
            var elements =
                byMode[mode].Select((level, place) => Describe(level.Plan, level.Files, mode == Mode.Normal ? place : null));
            LevelPackRuntime<LevelRuntimeAdditionalData, LevelPackRuntimeAdditionalData> pack =
                new() { Elements = [.. elements] };
            Publish(JsonSerializer.SerializeToUtf8Bytes(pack), DefaultIds[index]);
        }
        shipment.Add(LevelConfigUtilities.ArchiveName, Archive(defaults));

        foreach (var (index, (_, files)) in byMode[Mode.Event].Index())
        {
            shipment.Add($"resources/keyed/IndependenceDayEvent/Level_{index + 1}.prefab", files.Bundle);
            shipment.Add($"resources/keyed/final_level_{index + 1}", files.Full);
        }

        // The normal level at place 2 skips 6 + 2 * 3 = 12 ids and takes the next three, for
        // bundle, preview and full image.
        Element Describe(LevelPlan plan, BakedLevel files, int? normalPlace)
        {
            // Beyond the first few normal levels the list has no ids left.
            var fixedIds = normalPlace is { } place ? DefaultIds.Skip(PackedModes.Length + place * FilesPerLevel).ToList() : [];
            // The level's own id comes from its file name, so it stays the same when the content
            // changes.
            return new()
            {
                Level = Guid.Parse(Digest.Of([plan.File.Name])),
                Resource = Publish(files.Bundle, fixedIds.ElementAtOrDefault(0)),
                AdditionalData = new()
                {
                    RealLevel = plan.Id,
                    Description = plan.Title,
                    DemoImage = Publish(files.Preview, fixedIds.ElementAtOrDefault(1)),
                    CompletedImage = Publish(files.Full, fixedIds.ElementAtOrDefault(2)),
                    pieceCount = plan.Objects.Count,
                },
            };
        }

        // Without a fixed id the file is named by its content, so equal files share one path and a
        // changed file gets a new one.
        string Publish(byte[] file, string? defaultId)
        {
            var id = defaultId ?? Digest.AsId(Digest.Of(file));
            shipment.Add($"content/{id}", file);
            if (defaultId is not null)
                defaults[id] = file;
            return id;
        }
    }

    static byte[] Archive(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        using var archive = new MemoryStream();
        // The writer must be disposed before the bytes are taken, as that ends the tar and flushes
        // the compressor.
        using (var tar = new TarWriter(new GZipStream(archive, CompressionLevel.Optimal), TarEntryFormat.Ustar))
        {
            foreach (var (id, bytes) in files)
            {
                // A fixed time keeps the archive's bytes the same from build to build.
                var entry = new UstarTarEntry(TarEntryType.RegularFile, id) { ModificationTime = DateTimeOffset.UnixEpoch };
                entry.DataStream = new MemoryStream(bytes);
                tar.WriteEntry(entry);
            }
        }
        return archive.ToArray();
    }
}
