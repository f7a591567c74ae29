namespace Bellwick.Engine;

/// <summary>A plain colour with a rounded hole in it: a mask, or just a rim around the hole.</summary>
public sealed class Cutout : Graphic
{
    /// <summary>In the object's own coordinates.</summary>
    public Rect Hole { get; set; }

    public float Radius { get; set; }

    /// <summary>How far the colour reaches out from the hole; all over the rectangle if not given.</summary>
    public float? Thickness { get; set; }

    internal override void Draw(Painter painter, Rect rect, Look look)
    {
        // An empty hole leaves a plain mask, and nothing for a rim to go round.
        var hasHole = Hole is { Width: > 0, Height: > 0 };
        if (Thickness is { } reach)
        {
            if (!hasHole)
                return;
            painter.PushClip(new Rect(Hole.Min - new Vector2(reach), Hole.Size + new Vector2(2 * reach)), Radius + reach);
        }

        if (hasHole)
            painter.PushHoleClip(Hole, Radius);
        painter.FillRect(rect, Color * look.Tint);
        if (hasHole)
            painter.PopClip();
        if (Thickness is not null)
            painter.PopClip();
    }
}
