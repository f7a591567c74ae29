namespace Bellwick.Engine;

/// <summary>Bundles and pictures that ship with the game and are loaded by key, from the resources folder.</summary>
public static class KeyedAssets
{
    /// <summary>Loads a <see cref="Sprite"/>, or the component on the dormant root of a bundle's first asset.</summary>
    /// <remarks>A missing or bad asset faults the task with an <see cref="InvalidDataException"/>.</remarks>
    public static async Task<T> LoadAsync<T>(string key) where T : class
    {
        var path = Path.Combine(Resources.Folder, "keyed", key);
        object? asset = typeof(T) == typeof(Sprite) ? await LoadSprite(path) : (await LoadRoot(path))?.Get<T>();
        return asset as T ?? throw new InvalidDataException($"There is no {typeof(T).Name} with the key {key}.");
    }

    static async Task<Node?> LoadRoot(string path) =>
        await AssetBundle.OpenAsync(path, GameEngine.Current.Game.KeyedKinds).Task is { AssetNames: [var first, ..] } bundle
            ? await bundle.LoadAssetAsync(first).Task
            : null;

    static Task<Sprite?> LoadSprite(string path) => new LoadRequest<Sprite>(async _ =>
    {
        var texture = await Workers.Run(() => Texture.FromEncoded(AssetBundle.ReadFile(path)));
        await texture.PrepareAsync();
        return new Sprite(texture) { Name = Path.GetFileNameWithoutExtension(path) };
    }).Task;
}
