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
    /// Has the table of the interface's pictures, and the named ones, read on a worker before the game starts, for a game
    /// that is given what this returns (<see cref="GameDefinition.PicturesAhead"/>) and starts from this shipped folder to
    /// take rather than read itself. Where the reading fails, the game reads them itself, and meets the fault as it would have.
    /// </summary>
    /// <param name="onWorker">Runs the reading on a worker; there is no game yet to lend one of the platform's.</param>
    public static PicturesReadAhead ReadAhead(string shippedFolder, IReadOnlyList<string> names, Func<Action, Task> onWorker)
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
        return new PicturesReadAhead(folder, reading.ContinueWith(_ => table, TaskScheduler.Default));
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

    internal sealed class SpriteTable
    {
        readonly Dictionary<string, Sprite> sprites = [];
        readonly string folder;
        readonly JsonElement settings;

        public SpriteTable()
        {
            folder = Path.Combine(Folder, "ui");
            if (GameEngine.Current.Game.PicturesAhead?.Take(folder) is { } read)
                (sprites, settings) = (read.sprites, read.settings);
            else
                settings = ReadSettings();
        }

        public SpriteTable(string folder)
        {
            this.folder = folder;
            settings = ReadSettings();
        }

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

/// <summary>The interface's pictures as they are being read ahead of a game's start; the first game to ask takes them.</summary>
public sealed class PicturesReadAhead
{
    readonly string folder;
    Task<Resources.SpriteTable?>? table;

    internal PicturesReadAhead(string folder, Task<Resources.SpriteTable?> table) => (this.folder, this.table) = (folder, table);

    /// <summary>The table read from the folder, once, or null if it was read from another or the reading failed.</summary>
    internal Resources.SpriteTable? Take(string from) =>
        from == folder && Interlocked.Exchange(ref table, null) is { } reading ? reading.GetAwaiter().GetResult() : null;
}
