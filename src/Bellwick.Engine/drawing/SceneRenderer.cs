using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>Keeps everything drawable in order and draws it from back to front.</summary>
sealed class SceneRenderer(TextureCache textures) : IDisposable
{
    readonly List<Drawable> drawables = [];
    readonly List<Canvas> canvases = [];
    Painter? painter;

    /// <summary>The enabled canvases, from back to front.</summary>
    public List<Canvas> Canvases => Sorted(canvases);

    public void Add(Drawable drawable)
    {
        drawables.Add(drawable);
        if (drawable is Canvas canvas)
            canvases.Add(canvas);
    }

    public void Remove(Drawable drawable)
    {
        drawables.Remove(drawable);
        if (drawable is Canvas canvas)
            canvases.Remove(canvas);
    }

    /// <inheritdoc cref="Painter.IsSettled"/>
    public bool IsSettled => painter?.IsSettled ?? false;

    /// <summary>Draws the frame, or only traces it if <paramref name="canvas"/> is null.</summary>
    /// <param name="calls">Where to record the drawing's calls, if anywhere.</param>
    /// <param name="only">The device pixels to paint, if not the whole window.</param>
    /// <param name="hide">Leave out what opaque calls paint over, as the trace just before found them.</param>
    public void Draw(SKCanvas? canvas, SKRect viewport, bool waitForPictures, DrawingRecord? calls = null,
        ChangedAreas? only = null, bool hide = false)
    {
        painter ??= new Painter(textures);
        painter.Begin(canvas, viewport, waitForPictures, calls, only, hide);
        painter.Clear(Camera.Main?.Background ?? Color.Black);

        var view = painter.Snapped(Camera.MainView);
        painter.NoteView(view);
        foreach (var drawable in Sorted(drawables))
        {
            var clips = canvas?.SaveCount ?? 0;
            try
            {
                drawable.Draw(painter, view);
            }
            catch (Exception exception)
            {
                // A trace is followed by a drawing, which says it.
                if (canvas is null)
                {
                    calls?.IsWhole = false;
                    break;
                }

                Log.Fault(exception);
                calls?.IsWhole = false;
                canvas.RestoreToCount(clips);
            }
        }

        painter.End();
    }

    public void SceneClosed() => painter?.ForgetStamps();

    public void Dispose() => painter?.Dispose();

    // An insertion sort: stable, and next to free on a list that was in order a frame ago.
    static List<T> Sorted<T>(List<T> items) where T : Drawable
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = i; j > 0 && items[j].IsBehind(items[j - 1]); j--)
                (items[j], items[j - 1]) = (items[j - 1], items[j]);
        }

        return items;
    }
}
