/*
 * Paints a rectangle in two stages: Draw clips to the filled part, then DrawWhole chooses how to
 * paint, with Fitted sizing a sprite that keeps its shape. Filling cuts the picture rather than
 * squeezing it, because DrawWhole still gets the full rectangle. Each clip pushed needs its own
 * pop.
 */
namespace Bellwick.Engine;

/// <summary>A sprite in a rectangle, sliced if the sprite has a border. Without a sprite it is a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectNode.Size = Sprite.NativeSize;
    }

    internal override void Draw(Painter painter, Rect rect, Look look)
    {
        var partial = Fill != ImageFill.None && FillAmount < 1;
        if (partial && FillAmount <= 0)
            return;

        if (partial)
            ClipToFill(painter, rect);
        // A shader handed down the tree, such as a disabled button's grey, wins over the
        // material's own.
        DrawWhole(painter, rect, Color * look.Tint, look.Shader ?? Material?.Shader);
        if (partial)
            painter.PopClip();
    }

    /// <summary>
    /// A fill of 0.25 gives a pie of 90 degrees clockwise, or -90 for the other way.
    /// </summary>
    void ClipToFill(Painter painter, Rect rect)
    {
        if (Fill == ImageFill.FromLeft)
            painter.PushClip(rect with { Width = rect.Width * FillAmount });
        else if (Fill == ImageFill.FromBottom)
            painter.PushClip(rect with { Height = rect.Height * FillAmount });
        else
            painter.PushPieClip(rect, FillAmount * (Fill == ImageFill.Clockwise ? 360 : -360));
    }

    void DrawWhole(Painter painter, Rect rect, Color color, Shader? shader)
    {
        if (Sprite is not { } sprite)
        {
            painter.FillRect(rect, color);
        }
        else if (sprite.Border != default || Fit == ImageFit.Stretch)
        {
            // A sprite with a border comes here whatever Fit says.
            painter.DrawSprite(sprite, rect, color, shader);
        }
        else if (Fit == ImageFit.Cover)
        {
            // The fitted sprite can be larger than the rectangle, so the overhang is cut.
            painter.PushClip(rect);
            painter.DrawSprite(sprite, Fitted(sprite, rect), color, shader);
            painter.PopClip();
        }
        else
        {
            painter.DrawSprite(sprite, Fitted(sprite, rect), color, shader);
        }
    }

    Rect Fitted(Sprite sprite, Rect rect)
    {
        // A 100 by 50 sprite in a 200 by 200 rectangle has ratios 2 and 4: Contain takes 2, giving
        // 200 by 100, and Cover takes 4, giving 400 by 200.
        var ratio = rect.Size / sprite.Size;
        var size = sprite.Size * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return new Rect(rect.Centre - size / 2, size);
    }
}
