using System.Text.Json;

namespace Bellwick.Engine;

/// <summary>What ships with the game: templates by resource path, and the files of the resources folder by name.</summary>
public static class Resources
{
    /// <summary>The folder beside the executable that the content builder fills.</summary>
    public static string Folder => Path.Combine(Device.ShippedFolder, "resources");

    /// <summary>The template at a resource path, or null if there is none.</summary>
    public static Template? Load(string path) =>
        GameEngine.Current.Game.Templates.TryGetValue(path, out var build) ? new Template(build) : null;

    /// <summary>Instantiates the template at a resource path and returns the component on its root.</summary>
    public static T Instantiate<T>(string path, Node? parent = null) where T : Component
    {
        var template = Load(path) ?? throw new ArgumentException($"There is no template at {path}.");
        return Template.ComponentOf<T>(template.Instantiate(parent));
    }

    /// <summary>A picture of the interface. Every call for a name gives the same sprite.</summary>
    /// <param name="canWait">It may appear a few frames late, so a large one is decoded on a worker.</param>
    public static Sprite Sprite(string name, bool canWait = false) => Statics.Of<SpriteTable>().Get(name, canWait);

    /// <summary>A sound, of which nothing is read yet. Every call for a name gives the same clip.</summary>
    public static AudioClip Sound(string name) => Statics.Of<SoundTable>().Get(name);

    /// <summary>
    /// Has the table of the interface's pictures, and the named ones, read on a worker before any game starts, for the next
    /// game that starts from this shipped folder to take rather than read itself. Where the reading fails, the game reads
    /// them itself, and meets the fault as it would have.
    /// </summary>
    /// <param name="onWorker">Runs the reading on a worker; there is no game yet to lend one of the platform's.</param>
    public static void ReadAhead(string shippedFolder, IReadOnlyList<string> names, Func<Action, Task> onWorker)
    {
        var folder = Path.Combine(shippedFolder, "resources", "ui");
        SpriteTable? table = null;
        var reading = onWorker(() =>
        {
            var read = new SpriteTable(folder);
            foreach (var name in names)
                read.Get(name, canWait: false);
            table = read;
        });
        Volatile.Write(ref SpriteTable.ahead, new(folder, reading.ContinueWith(_ => table, TaskScheduler.Default)));
    }

    /// <summary>The bytes of a CSV file, or null if there is none.</summary>
    public static byte[]? Table(string name)
    {
        var path = Path.Combine(Folder, name + ".csv");
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    sealed class SoundTable
    {
        readonly Dictionary<string, AudioClip> clips = [];

        public AudioClip Get(string name) =>
            clips.GetValueOrDefault(name) ?? (clips[name] = new AudioClip(name, Path.Combine(Folder, "sounds", name + ".wav")));
    }

    sealed class SpriteTable
    {
        readonly Dictionary<string, Sprite> sprites = [];
        readonly string folder;
        readonly JsonElement settings;

        public SpriteTable()
        {
            folder = Path.Combine(Folder, "ui");
            if (Volatile.Read(ref ahead) is { } readAhead && readAhead.Folder == folder
                && Interlocked.CompareExchange(ref ahead, null, readAhead) == readAhead
                && readAhead.Table.GetAwaiter().GetResult() is { } read)
                (sprites, settings) = (read.sprites, read.settings);
            else
                settings = ReadSettings();
        }

        public SpriteTable(string folder)
        {
            this.folder = folder;
            settings = ReadSettings();
        }

        /// <summary>What is being read ahead for the next game; its table is null if the reading failed.</summary>
        internal static ReadAhead? ahead;

        internal sealed record ReadAhead(string Folder, Task<SpriteTable?> Table);

        JsonElement ReadSettings() => JsonElement.Parse(File.ReadAllBytes(Path.Combine(folder, "sprites.json")));

        public Sprite Get(string name, bool canWait) => sprites.GetValueOrDefault(name) ?? (sprites[name] = Read(name, canWait));

        Sprite Read(string name, bool canWait)
        {
            if (!settings.TryGetProperty(name, out var setting))
                throw new ArgumentException($"There is no sprite named {name}.");

            var texture = Texture.FromEncoded(File.ReadAllBytes(Path.Combine(folder, name + ".png")), canWait);
            return new Sprite(texture, setting.GetProperty("scale").GetSingle() * Engine.Sprite.DefaultPixelsPerUnit)
            {
                Name = name,
                Border = setting.TryGetProperty("border", out var sides)
                    ? new Insets(sides[0].GetSingle(), sides[1].GetSingle(), sides[2].GetSingle(), sides[3].GetSingle())
                    : default,
            };
        }
    }
}
