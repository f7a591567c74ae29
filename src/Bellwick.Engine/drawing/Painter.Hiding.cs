using SkiaSharp;

namespace Bellwick.Engine;

// What an opaque picture or fill later in the drawing covers need not be painted first: a level's picture hides the
// backdrop, the frame and the clear colour beneath it.
sealed partial class Painter
{
    const int MostCovers = 4;

    // Smaller ones spare less than checking them costs.
    const float LeastCoverShare = 1 / 32f;

    // The device bounds of each clip in force, and whether each is a plain rectangle, outermost first.
    readonly List<(SKRect Bounds, bool IsPlain)> clips = [];

    // The opaque calls that the last trace found, by their index in the drawing, with the device pixels that each paints over.
    readonly List<(int Step, SKRectI Pixels)> covers = [];

    // The index of the latest call in the drawing.
    int step;

    // Whether this drawing leaves out what the covers found by the trace before it hide.
    bool hides;

    // The canvas is clipped for the paint under way.
    bool isClippedForPaint;

    void BeginHiding(bool hide)
    {
        step = -1;
        hides = hide && covers.Count > 0;
        if (isTracing)
            covers.Clear();
        clips.Clear();
        clips.Add((viewport, true));
    }

    /// <summary>Notes a clip, by its bounds on the device if it is a rectangle upright there.</summary>
    void NoteClip(SKRect local, bool isPlain)
    {
        var (bounds, wasPlain) = clips[^1];
        isPlain &= wasPlain && toDevice is { SkewX: 0, SkewY: 0 };
        clips.Add((isPlain ? SKRect.Intersect(bounds, OnDevice(local)) : bounds, isPlain));
    }

    void NoteClipEnd()
    {
        if (clips.Count > 1)
            clips.RemoveAt(clips.Count - 1);
    }

    /// <summary>While tracing, notes that the call just recorded paints the rectangle over with opaque pixels.</summary>
    void NoteCover(SKRect local)
    {
        if (!isTracing || toDevice is not { SkewX: 0, SkewY: 0 } || clips[^1] is not { IsPlain: true } clip)
            return;

        var pixels = SKRectI.Intersect(Covered(local), SKRectI.Floor(clip.Bounds, inwards: true));
        var area = (long)pixels.Width * pixels.Height;
        if (pixels.IsEmpty || area < LeastCoverShare * viewport.Width * viewport.Height)
            return;

        if (covers.Count == MostCovers)
        {
            var smallest = 0;
            for (var i = 1; i < covers.Count; i++)
            {
                if (Area(covers[i].Pixels) < Area(covers[smallest].Pixels))
                    smallest = i;
            }

            if (Area(covers[smallest].Pixels) >= area)
                return;
            covers.RemoveAt(smallest);
        }

        covers.Add((step, pixels));
    }

    /// <summary>
    /// Whether to paint what touches the area, and if so, clips the canvas to the pixels to paint until
    /// <see cref="EndPaint"/>: those that changed, less those that a later opaque call paints over.
    /// </summary>
    bool BeginPaint(SKRect area)
    {
        var touched = SKRectI.Ceiling(area, outwards: true);
        var within = SKRectI.Empty;
        var touching = changed?.Touching(touched, out within);
        if (touching == 0)
            return false;

        var hidden = 0;
        if (hides)
        {
            for (var i = 0; i < covers.Count; i++)
            {
                var (at, pixels) = covers[i];
                if (at <= step || !pixels.IntersectsWith(touched))
                    continue;
                if (pixels.Contains(touched))
                    return false;
                hidden |= 1 << i;
            }
        }

        isClippedForPaint = changed is not null || hidden != 0;
        if (!isClippedForPaint)
            return true;

        // A region and these rectangles are in device pixels whatever the matrix.
        canvas.Save();
        if (touching > 1)
            canvas.ClipRegion(changed!.Region);
        canvas.ResetMatrix();
        if (touching == 1)
            canvas.ClipRect(within);
        for (var i = 0; i < covers.Count; i++)
        {
            if ((hidden & (1 << i)) != 0)
                canvas.ClipRect(covers[i].Pixels, SKClipOperation.Difference);
        }

        canvas.SetMatrix(toDevice);
        return true;
    }

    void EndPaint()
    {
        if (isClippedForPaint)
            canvas.Restore();
        isClippedForPaint = false;
    }

    /// <summary>
    /// The device pixels that an opaque paint of the rectangle surely paints over: those whose centres lie inside, less a
    /// pixel, as a stamp may sit a fraction of one off.
    /// </summary>
    SKRectI Covered(SKRect local)
    {
        var inside = OnDevice(local);
        inside.Inflate(-1, -1);
        return SKRectI.Floor(inside, inwards: true);
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
