using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>
/// Pictures as they came out on the device: scaled, sliced and tinted. Without a graphics card, copying such a stamp costs a
/// tenth of painting it again, and most of what is on screen only ever moves by whole pixels.
/// </summary>
sealed class StampCache
{
    // What is being tweened or zoomed never looks the same for this long, and is not worth a stamp.
    const int DrawingsUntilSteady = 3;
    const int DrawingsUntilStale = 120;
    const int MostPixelsEach = 4_000_000;
    const int MostPixels = 3 * MostPixelsEach;

    readonly Dictionary<StampKey, Entry> entries = [];
    long drawing;
    long pixels;

    /// <summary>The stamp, if there is one; otherwise whether it is time to <see cref="Add"/> one.</summary>
    public SKImage? Find(in StampKey key, SKSizeI size, out bool isDue)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        if (entry.LastUse != drawing)
            (entry.Streak, entry.LastUse) = (entry.LastUse == drawing - 1 ? entry.Streak + 1 : 1, drawing);

        var wanted = (long)size.Width * size.Height;
        isDue = entry.Streak >= DrawingsUntilSteady && wanted is > 0 and <= MostPixelsEach && pixels + wanted <= MostPixels;
        return entry.Image;
    }

    public SKImage Add(in StampKey key, SKImage stamp)
    {
        entries[key] = entries[key] with { Image = stamp };
        pixels += stamp.Width * stamp.Height;
        return stamp;
    }

    public void EndDrawing()
    {
        foreach (var (key, entry) in entries)
        {
            // A large stamp goes as soon as it is out of use, as that means the camera has zoomed.
            var isKept = entry.Image is { } image && image.Width * image.Height < MostPixelsEach / 8;
            if (drawing - entry.LastUse > (isKept ? DrawingsUntilStale : 1))
                Remove(key, entry.Image);
        }

        drawing++;
    }

    public void Clear()
    {
        foreach (var (key, entry) in entries)
            Remove(key, entry.Image);
    }

    void Remove(in StampKey key, SKImage? stamp)
    {
        pixels -= stamp?.Width * stamp?.Height ?? 0;
        stamp?.Dispose();
        entries.Remove(key);
    }

    record struct Entry(SKImage? Image, long LastUse, int Streak);
}
