using System.Text.Json;

namespace Bellwick.Engine;

/// <summary>Object trees and their pictures from one file. It is downloaded data: nothing in it is trusted.</summary>
public sealed class AssetBundle
{
    Texture[] pictures;

    AssetBundle(AssetPlan[] plans, Texture[] pictures) => (Plans, this.pictures) = (plans, pictures);

    /// <summary>The names of the assets' root objects.</summary>
    public IReadOnlyList<string> AssetNames => Array.ConvertAll(Plans, plan => plan.Name);

    internal AssetPlan[] Plans { get; private set; }

    /// <summary>Reads and checks a bundle file on a worker. The result is null when it is no sound bundle.</summary>
    /// <remarks>Its pictures are read from the file again when they are wanted again.</remarks>
    public static LoadRequest<AssetBundle> OpenAsync(string path, BundleKinds kinds) =>
        new(request => Workers.Run(() => Open(ReadFile(path), kinds, progress => request.Progress = progress, path)));

    /// <summary>Checks a bundle on the calling thread; it needs no running engine.</summary>
    /// <param name="path">Where the pictures can be read again, if anywhere.</param>
    /// <exception cref="InvalidDataException">It is no sound bundle.</exception>
    public static AssetBundle Open(byte[] file, BundleKinds kinds, Action<float>? onProgress = null, string? path = null)
    {
        try
        {
            using var archive = new BundleArchive(file);
            return Read(archive, kinds, onProgress, path);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The zip, JSON and picture readers each have many ways to complain of nonsense.
            throw new InvalidDataException($"The file is not a bundle. {exception.Message}", exception);
        }
    }

    /// <summary>Builds an asset, dormant; its <see cref="Node.Source"/> makes the copies that go into scenes.</summary>
    /// <exception cref="InvalidDataException">There is no such asset, or it breaks a rule of one of its components.</exception>
    public Node LoadAsset(string name) =>
        Array.Find(Plans, plan => plan.Name == name)?.BuildChecked()
            ?? throw new InvalidDataException($"There is no asset {name}.");

    /// <summary>Builds an asset and decodes the bundle's pictures on workers. The result is null after a failure.</summary>
    public LoadRequest<Node> LoadAssetAsync(string name) => new(async request =>
    {
        var preparing = Array.ConvertAll(pictures, picture => picture.PrepareAsync());
        var asset = await Workers.Run(() => LoadAsset(name));
        foreach (var (index, picture) in preparing.Index())
        {
            request.Progress = (index + 1f) / (preparing.Length + 1);
            await picture;
        }

        return asset;
    });

    /// <summary>Lets go of its assets and pictures. What was loaded from it lives on.</summary>
    public void Unload()
    {
        Plans = [];
        pictures = [];
    }

    static byte[] ReadEntry(string path, string entry)
    {
        using var archive = new BundleArchive(ReadFile(path));
        return archive.Read(entry);
    }

    internal static byte[] ReadFile(string path) => new FileInfo(path).Length <= BundleFormat.MostBytes
        ? File.ReadAllBytes(path)
        : throw new InvalidDataException("The file is too large.");

    static AssetBundle Read(BundleArchive archive, BundleKinds kinds, Action<float>? onProgress, string? path)
    {
        var json = JsonElement.Parse(archive.Read(BundleFormat.DescriptionEntry, BundleFormat.MostDescriptionBytes));
        var description = ValueReader.Read<Description>(json);
        Require.That(description.Version == BundleFormat.Version, $"The bundle is of version {description.Version}.");
        Require.That((uint)description.Pictures <= BundleFormat.MostItems, "The bundle has too many pictures.");

        var pictures = new Texture[description.Pictures];
        for (var i = 0; i < pictures.Length; i++)
        {
            var entry = BundleFormat.PictureEntry(i);
            pictures[i] = Texture.FromEncoded(archive.Read(entry), reread: path is null ? null : () => ReadEntry(path, entry));
            onProgress?.Invoke((i + 1f) / (pictures.Length + 1));
        }

        var pixels = pictures.Sum(picture => (long)picture.Width * picture.Height);
        Require.That(pixels <= BundleFormat.MostPixels, "The bundle's pictures are too large.");

        var sprites = Array.ConvertAll(description.Sprites, sprite =>
        {
            Require.That(
                (uint)sprite.Picture < pictures.Length && sprite.PixelsPerUnit >= 1, $"The sprite {sprite.Name} is unsound.");
            return new Sprite(pictures[sprite.Picture], sprite.PixelsPerUnit, sprite.Pivot) { Name = sprite.Name };
        });
        var materials = Array.ConvertAll(description.Materials, shader => new Material(Shader.Unbound(shader)));
        return new AssetBundle(
            Array.ConvertAll(description.Assets, asset => new AssetPlan(asset, kinds, sprites, materials)), pictures);
    }
}
