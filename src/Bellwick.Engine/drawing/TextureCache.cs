using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>Holds the decoded pixels of the pictures being shown, and drops those that no longer are.</summary>
/// <param name="canAwaitWorkers">Workers run alongside the main thread, rather than between its frames.</param>
sealed class TextureCache(bool canAwaitWorkers)
{
    const int LargePixels = 400 * 400;
    const int DrawingsBetweenSweeps = 60;

    // Counted in drawings rather than seconds, so that nothing is dropped while the window is minimised.
    const int DrawingsUntilStale = 300;

    readonly Dictionary<Texture, Entry> entries = [];
    long drawing;

    /// <summary>The pixels, or null while a worker is still decoding them.</summary>
    public SKImage? Use(Texture texture, bool wait)
    {
        var entry = EntryOf(texture);
        entry.LastUse = drawing;
        if (entry.IsDecoded)
            return entry.Image;

        if (!wait && texture.CanWait && IsLarge(texture))
            DecodeAsync(texture);
        else
            Store(texture, entry, entry.Pixels is { } pixels && (canAwaitWorkers || pixels.IsCompleted)
                ? pixels.GetAwaiter().GetResult()
                : texture.Decode());
        return entry.Image;
    }

    /// <summary>Whether <see cref="Use"/> without waiting would give no pixels yet, as a worker is to decode them.</summary>
    public bool IsOnItsWay(Texture texture) =>
        texture.CanWait && IsLarge(texture) && !texture.IsBlank && entries.GetValueOrDefault(texture) is not { IsDecoded: true };

    public Task DecodeAsync(Texture texture)
    {
        var entry = EntryOf(texture);
        entry.LastUse = drawing;
        return entry.IsDecoded ? Task.CompletedTask : entry.Decoding ??= DecodeOnWorker(texture, entry);
    }

    public void DropUnused()
    {
        drawing++;
        if (drawing % DrawingsBetweenSweeps == 0)
            Drop(drawing - DrawingsUntilStale, static texture => IsLarge(texture));
    }

    /// <summary>
    /// The old scene's pictures go at once. Small shipped ones, and those of the overlay in front, are needed again.
    /// </summary>
    public void SceneClosed()
    {
        Drop(long.MaxValue, static texture => texture.CanWait);
        Drop(drawing - 1, IsLarge);
    }

    public void DropAll() => Drop(long.MaxValue, static _ => true);

    static bool IsLarge(Texture texture) => texture.Width * texture.Height > LargePixels;

    Entry EntryOf(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
            entries[texture] = entry = new Entry { IsDecoded = texture.IsBlank };
        return entry;
    }

    async Task DecodeOnWorker(Texture texture, Entry entry)
    {
        // A drawing that cannot wait takes these pixels as soon as they are there, rather than decode them again.
        var image = await (entry.Pixels = Workers.Run(() => WithMipLevels(texture.Decode())));
        entry.Pixels = null;
        if (entry.Image == image && entry.IsDecoded)
            return;
        if (entry.IsDecoded || entries.GetValueOrDefault(texture) != entry)
            image?.Dispose();
        else
            Store(texture, entry, image);
    }

    // Skia makes them on the first reduced drawing, which for a level's picture would hold up a frame.
    static SKImage? WithMipLevels(SKImage? image)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (image is not null)
            surface.Canvas.DrawImage(image, SKRect.Create(1, 1), Painter.Sampling);
        return image;
    }

    static void Store(Texture texture, Entry entry, SKImage? image)
    {
        entry.Image = image;
        entry.IsDecoded = true;
        if (image is null)
            Log.Error($"A picture of {texture.Width}x{texture.Height} is damaged and cannot be shown.");
    }

    void Drop(long lastUsedBefore, Func<Texture, bool> mayGo)
    {
        foreach (var (texture, entry) in entries)
        {
            if (entry.LastUse >= lastUsedBefore || !mayGo(texture))
                continue;

            entry.Image?.Dispose();
            entries.Remove(texture);
        }
    }

    sealed class Entry
    {
        public SKImage? Image { get; set; }
        public bool IsDecoded { get; set; }
        public Task? Decoding { get; set; }
        public Task<SKImage?>? Pixels { get; set; }
        public long LastUse { get; set; }
    }
}
