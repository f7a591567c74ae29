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
    const int PixelsPaintedPerDrawing = 200_000;

    readonly Dictionary<StampKey, Entry> entries = [];
    long drawing;
    long pixels;
    int allowance = PixelsPaintedPerDrawing;
    bool isBusy = true;


    /// <summary>
    /// The last drawing dropped no stamp, so that no picture without one had more room for one.
    /// </summary>
    public bool IsSettled { get; private set; }

    /// <summary>
    /// The stamp, finished or not, of a picture that has held still for long enough and is small enough for one.
    /// </summary>
    /// <param name="isUnsettled">Set when the stamp is not finished, or the picture is on its way to one.</param>
    public Stamp? Find(in StampKey key, SKSizeI size, ref bool isUnsettled)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        if (entry.LastUse != drawing)
        {
            entry.Streak = entry.LastUse == drawing - 1 ? entry.Streak + 1 : 1;
            entry.LastUse = drawing;
        }

        var wanted = (long)size.Width * size.Height;
        var fits = wanted is > 0 and <= MostPixelsEach && pixels + wanted <= MostPixels;
        if (fits && entry is { Stamp: null, Streak: >= DrawingsUntilSteady })
        {
            entry.Stamp = new Stamp(size);
            pixels += wanted;
        }

        isUnsettled |= entry.Stamp is null ? fits && entry.Streak < DrawingsUntilSteady : entry.Stamp.Image is null;
        return entry.Stamp;
    }

    /// <summary>Where to paint the stamp's next strip; null when this drawing has painted its share.</summary>
    public SKCanvas? TakeStrip(Stamp stamp) => allowance > 0 ? stamp.BeginStrip(ref allowance) : null;

    public void EndDrawing()
    {
        foreach (var (key, entry) in entries)
        {
            // A large stamp goes as soon as it is out of use, as that means the camera has zoomed.
            if (drawing - entry.LastUse > (entry.Stamp?.Pixels < MostPixelsEach / 8 ? DrawingsUntilStale : 1))
                Remove(key, entry.Stamp);
        }

        drawing++;
        allowance = PixelsPaintedPerDrawing;
        IsSettled = !isBusy;
        isBusy = false;
    }

    public void Clear()
    {
        foreach (var (key, entry) in entries)
            Remove(key, entry.Stamp);
        IsSettled = false;
    }

    void Remove(in StampKey key, Stamp? stamp)
    {
        isBusy = true;
        pixels -= stamp?.Pixels ?? 0;
        stamp?.Dispose();
        entries.Remove(key);
    }

    record struct Entry(Stamp? Stamp, long LastUse, int Streak);
}
