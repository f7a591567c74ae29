using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>
/// The device pixels of a window to draw again: a few rectangles, each around changes that lie close together, so that
/// changes far apart do not take in all that lies between them.
/// </summary>
sealed class ChangedAreas : IDisposable
{
    /// <summary>More rectangles than this cost more to clip and present than the pixels that they spare.</summary>
    public const int Most = 16;

    // Two rectangles become one where that adds no more than this many pixels to draw.
    const int Slack = 1024;

    // Beyond this share of the window, drawing it whole costs less than clipping to the parts.
    const float MostShare = 0.7f;

    readonly List<SKRectI> rects = [];
    SKRectI window;

    /// <summary>The rectangles, which may overlap; none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Rects => rects;

    /// <summary>The same pixels, to clip to.</summary>
    public SKRegion Region { get; } = new();

    /// <summary>All of the window is to be drawn.</summary>
    public bool IsWhole => rects.Count == 1 && rects[0] == window;

    /// <summary>Starts afresh with nothing changed.</summary>
    public void Clear(SKRectI window)
    {
        this.window = window;
        rects.Clear();
        Region.SetEmpty();
    }

    public void SetWhole()
    {
        rects.Clear();
        rects.Add(window);
        Region.SetRect(window);
    }

    /// <summary>Takes in the pixels that an area touches, merged with the rectangle that lies closest if they are many.</summary>
    public void Add(SKRect area)
    {
        if (IsWhole)
            return;

        var pixels = SKRectI.Intersect(window, SKRectI.Ceiling(area, outwards: true));
        if (pixels.IsEmpty)
            return;

        // Taking one in can bring it close to another.
        for (var i = 0; i < rects.Count; i++)
        {
            if (!IsCheapToMerge(rects[i], pixels))
                continue;

            pixels = SKRectI.Union(rects[i], pixels);
            rects.RemoveAt(i);
            i = -1;
        }

        if (rects.Count == Most)
        {
            var closest = 0;
            for (var i = 1; i < rects.Count; i++)
            {
                if (Growth(rects[i], pixels) < Growth(rects[closest], pixels))
                    closest = i;
            }

            pixels = SKRectI.Union(rects[closest], pixels);
            rects.RemoveAt(closest);
        }

        rects.Add(pixels);
    }

    /// <summary>How many of the rectangles an area touches, counting no further than two, and the part of the first in it.</summary>
    /// <remarks>
    /// What touches only one is best clipped to that part, as Skia paints under a rectangle a little faster than under a region.
    /// </remarks>
    public int Touching(SKRectI area, out SKRectI part)
    {
        part = SKRectI.Empty;
        var touching = 0;
        foreach (var rect in rects)
        {
            if (!rect.IntersectsWith(area))
                continue;
            if (++touching > 1)
                return touching;
            part = SKRectI.Intersect(rect, area);
        }

        return touching;
    }

    /// <summary>Makes <see cref="Region"/> of the rectangles, or the whole window if they take most of it.</summary>
    public void Finish()
    {
        var pixels = 0L;
        foreach (var rect in rects)
            pixels += Area(rect);
        if (pixels > MostShare * Area(window))
            SetWhole();
        else
            Region.SetRects(CollectionsMarshal.AsSpan(rects));
    }

    public void Dispose() => Region.Dispose();

    static bool IsCheapToMerge(SKRectI a, SKRectI b)
    {
        var overlap = SKRectI.Intersect(a, b);
        return Growth(a, b) - (overlap.IsEmpty ? 0 : Area(overlap)) <= Slack;
    }

    /// <summary>How many more pixels the rectangle around both takes than the two.</summary>
    static long Growth(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b);

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
