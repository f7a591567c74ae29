namespace Bellwick.Game;

/// <summary>A loaded bundle, and the component on its first asset.</summary>
sealed class CacheAssetBundle(AssetBundle bundle, Component cacheObject)
{
    public Component CacheObject { get; } = cacheObject;

    public void UnloadAsset()
    {
        CacheObject.Node.Destroy();
        bundle.Unload();
    }
}
