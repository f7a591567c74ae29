using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Bellwick.Engine;

/// <summary>Packs dormant trees into a bundle. It needs no running engine, and equal trees give equal bytes.</summary>
public static class BundleWriter
{
    static readonly DateTimeOffset Timestamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Stores the objects and their components' <see cref="BundledAttribute"/> properties.</summary>
    /// <exception cref="InvalidDataException">The game would refuse the bundle.</exception>
    public static byte[] Write(BundleKinds kinds, params Node[] assets)
    {
        var values = new ValueWriter();
        var entries = Array.ConvertAll(assets, asset => Describe(asset, values));
        List<Texture> pictures = [];
        var sprites = values.Sprites.ConvertAll(sprite => new Description.SpriteEntry(
            sprite.Name, ValueWriter.IndexIn(pictures, sprite.Texture), sprite.PixelsPerUnit, sprite.Pivot));
        var description = new Description(
            BundleFormat.Version, pictures.Count, [.. sprites],
            [.. values.Materials.Select(material => material.Shader.Name)], entries);

        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            var json = Encoding.UTF8.GetBytes(values.Members(description).ToJsonString());
            Add(zip, BundleFormat.DescriptionEntry, json, CompressionLevel.Optimal);
            foreach (var (index, picture) in pictures.Index())
                Add(zip, BundleFormat.PictureEntry(index), picture.Encoded, CompressionLevel.NoCompression);
        }

        // Read back, so that a mistake shows when the content is built and not when it is played.
        var bytes = file.ToArray();
        foreach (var asset in AssetBundle.Open(bytes, kinds).Plans)
            asset.BuildChecked();
        return bytes;
    }

    static Description.AssetEntry Describe(Node root, ValueWriter values)
    {
        var objects = values.Objects = root.Tree(includeInactive: true);
        return new([.. objects.Select(node => new Description.ObjectEntry(
            node.Name, objects.IndexOf(node.Parent!), node.Active, node.LocalPosition, node.LocalScale, node.LocalAngle,
            [.. node.Components.Select(Entry)]))]);

        Description.ComponentEntry Entry(Component component) =>
            new(component.GetType().Name, JsonElement.Parse(values.Members(component).ToJsonString()));
    }

    static void Add(ZipArchive zip, string name, byte[] bytes, CompressionLevel compression)
    {
        var entry = zip.CreateEntry(name, compression);
        entry.LastWriteTime = Timestamp;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
