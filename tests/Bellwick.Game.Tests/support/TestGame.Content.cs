using System.Text.Json;

namespace Bellwick.Game.Tests;

// The cache, the shipped files and the log.
public sealed partial class TestGame
{
    public const string ContentServer = "https://content.test";

    public static Settings WithContentServer => new() { ContentUrl = ContentServer };

    public static string ShippedArchive => Path.Combine(ShippedFolder, LevelConfigUtilities.ArchiveName);

    public string CacheFolder => Path.Combine(Platform.DataFolder, StaticController.FolderName);

    public List<string> CachedFiles => [.. Directory.GetFiles(CacheFolder).Select(path => Path.GetFileName(path)).Order()];

    public static byte[] Shipped(string id) => File.ReadAllBytes(Path.Combine(ShippedFolder, "content", id));

    /// <summary>A pack of so many levels, whose bundles are named by the prefix and their index.</summary>
    public static string Pack(string prefix, int levels) => JsonSerializer.Serialize(new
    {
        e = Enumerable.Range(0, levels).Select(index => new { r = $"{prefix}{index}", a = new { a = 1000 + index } }),
    });

    public void Serve(string id, WebReply reply) => Platform.Web.Serve($"{ContentServer}/{id}", reply);

    public void Cache(string id, byte[] file)
    {
        var path = Path.Combine(Directory.CreateDirectory(CacheFolder).FullName, id);
        File.WriteAllBytes(path, file);
        File.SetLastAccessTimeUtc(path, Time.UtcNow);
    }

    public int TimesLogged(string text) => Platform.Logged.Count(entry => entry.Message.Contains(text));

    /// <summary>Ships another archive, or none, with the usual pictures and sounds and no other content.</summary>
    public void ShipArchive(byte[]? archive)
    {
        Platform.ShippedFolder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, "shipped")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(Platform.ShippedFolder, "resources"), Path.Combine(ShippedFolder, "resources"));
        if (archive is not null)
            File.WriteAllBytes(Path.Combine(Platform.ShippedFolder, LevelConfigUtilities.ArchiveName), archive);
    }
}
