using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bellwick.Game;

// Loaders download what is missing, which is the first half of their progress, and then decode it. Main thread only.
public sealed partial class StaticController
{
    const float Downloaded = 0.5f;

    static readonly JsonSerializerOptions JsonRules = new() { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    readonly Dictionary<string, Sprite> _spriteCacheList = [];

    // A server that keeps sending a bad file is asked for it again only once a launch.
    readonly HashSet<string> refusedResourceList = [];

    /// <summary>Loads a picture, which then stays in memory.</summary>
    public void LoadSprite(
        string? resourceId, Action<Sprite>? onSuccess,
        Action? onError = null, Action? onCompleted = null, Action<float>? onProgress = null)
    {
        if (resourceId is not null && _spriteCacheList.TryGetValue(resourceId, out var cached))
        {
            // The collector may have swept the file since, and a level does not start without its pictures' files.
            DownloadResource(resourceId);
            onCompleted?.Invoke();
            onSuccess?.Invoke(cached);
            return;
        }

        DownloadAndDecode(resourceId, onError, onCompleted, onProgress, id =>
        {
            if (!_spriteCacheList.TryGetValue(id, out var sprite))
            {
                sprite = ReadOrRefuse(id, path =>
                {
                    var texture = Texture.FromEncoded(File.ReadAllBytes(path), reread: () => File.ReadAllBytes(path));
                    return new Sprite(texture) { Name = id };
                });
                _spriteCacheList[id] = sprite;
            }
            onCompleted?.Invoke();
            onSuccess?.Invoke(sprite);
        });
    }

    /// <summary>Reads and parses a JSON file, afresh on every call.</summary>
    public void LoadJson<T>(
        string? resourceId, Action<T>? onSuccess,
        Action? onError = null, Action? onCompleted = null, Action<float>? onProgress = null) =>
        DownloadAndDecode(resourceId, onError, onCompleted, onProgress, id =>
        {
            var record = ReadOrRefuse(id, path => DecodeJson<T>(path) ?? throw new JsonException("The file holds no record."));
            onCompleted?.Invoke();
            onSuccess?.Invoke(record);
        });

    /// <summary><see cref="LoadJson"/> as a task, which a failure faults.</summary>
    public async Task<T?> LoadJsonAsync<T>(string resourceId, IProgress<float>? progress = null)
    {
        if (!IsResourceExist(resourceId))
            await DownloadResourceAsync(resourceId, progress);

        progress?.Report(Downloaded);
        var record = await Workers.Run(() => ReadJson<T>(resourceId));
        progress?.Report(1);
        return record;
    }

    /// <param name="decode">Whatever it throws, from the caller's own callbacks too, is answered as an error.</param>
    /// <param name="onDecodeFailure">Runs before that answer.</param>
    void DownloadAndDecode(
        string? resourceId, Action? onError, Action? onCompleted, Action<float>? onProgress,
        Action<string> decode, Action? onDecodeFailure = null)
    {
        if (IsResourceExist(resourceId))
            Decode();
        else
            DownloadResource(
                resourceId, Decode, Discard, () => onProgress?.Invoke(Downloaded), part => onProgress?.Invoke(part * Downloaded));

        void Decode()
        {
            onProgress?.Invoke(Downloaded);
            try
            {
                decode(resourceId!);
            }
            catch (Exception exception)
            {
                Log.Warning($"The resource {resourceId} cannot be loaded: {exception.Message}");
                onDecodeFailure?.Invoke();
                Fail();
            }
        }

        void Discard()
        {
            DeleteResource(resourceId, isForceLock: true);
            Fail();
        }

        void Fail()
        {
            onCompleted?.Invoke();
            onError?.Invoke();
        }
    }

    /// <summary>
    /// Deletes a cached file that a loader, or the reader of what it loaded, refused, so that the next request downloads it
    /// again. Main thread only.
    /// </summary>
    internal void Refuse(string resourceId)
    {
        if (refusedResourceList.Add(resourceId))
            DeleteResource(resourceId);
    }

    T ReadOrRefuse<T>(string resourceId, Func<string, T> decodeFile)
    {
        try
        {
            return Read(resourceId, decodeFile);
        }
        catch
        {
            Refuse(resourceId);
            throw;
        }
    }

    static T? ReadJson<T>(string resourceId) => Read(resourceId, DecodeJson<T>);

    static T? DecodeJson<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), JsonRules);

    static T Read<T>(string resourceId, Func<string, T> decodeFile)
    {
        var path = GetLocalPath(resourceId);
        var decoded = decodeFile(path);
        MarkUsed(path);
        return decoded;
    }
}
