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
        readonly string folder = Path.Combine(Folder, "ui");
        readonly JsonElement settings;

        public SpriteTable() => settings = JsonElement.Parse(File.ReadAllBytes(Path.Combine(folder, "sprites.json")));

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
