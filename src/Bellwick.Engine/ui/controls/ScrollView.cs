namespace Bellwick.Engine;

/// <summary>Slides its content by drag, fling and wheel. Add a <see cref="Clip"/> to hide what lies outside.</summary>
public sealed class ScrollView(Axis axis) : Component
{
    const float PixelsPerNotch = 260;
    const float GlidePerSecond = 14;
    const float FrictionPerSecond = 2.6f;
    const float OvershootFrictionPerSecond = 28;
    const float SpeedSmoothingPerSecond = 20;
    const float RestSpeed = 12;
    const float CatchSpeed = 400;
    const float MostStretch = 220;

    Vector2 dragStart;
    float offsetAtDragStart;
    float lastOffset;
    float speed;
    float? glideTarget;

    /// <summary>The child that slides. It hangs by its top edge, or its left edge, from the same edge of the view.</summary>
    public required RectNode Content { get; init; }

    /// <summary>How far the content has moved from its start: leftwards, or upwards.</summary>
    public float Offset
    {
        get => axis == Axis.Horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        private set => Content.AnchoredPosition = axis == Axis.Horizontal
            ? Content.AnchoredPosition with { X = -value }
            : Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, (Content.Size - RectNode.Size)[(int)axis]);

    public bool IsDragged { get; private set; }

    /// <summary>Puts the content at the offset at once and holds it still.</summary>
    public void JumpTo(float offset)
    {
        offsetAtDragStart += offset - Offset;
        Offset = offset;
        lastOffset = offset;
        speed = 0;
        glideTarget = null;
    }

    /// <summary>Jumps just far enough to show the whole of an item of the content, with a margin, and stays there.</summary>
    public void Reveal(RectNode item, float margin = 0)
    {
        Matrix3x2.Invert(Node.LocalToWorld, out var worldToView);
        var view = RectNode.Rect;
        var bounds = item.Rect.Transform(item.LocalToWorld * worldToView);
        var (beforeStart, pastEnd) = axis == Axis.Horizontal
            ? (view.X - bounds.X, bounds.Right - view.Right)
            : (bounds.Top - view.Top, view.Y - bounds.Y);
        JumpTo(Clamped(Offset + Math.Max(0, pastEnd + margin) - Math.Max(0, beforeStart + margin)));
    }

    /// <summary>Stops the content, and tells whether it was moving too fast for the press to be meant for an item.</summary>
    internal bool Catch()
    {
        var wasFlying = Math.Abs(speed) > CatchSpeed;
        JumpTo(Offset);
        return wasFlying;
    }

    internal void BeginDrag(Vector2 from)
    {
        IsDragged = true;
        dragStart = from;
        offsetAtDragStart = Offset;
    }

    internal void DragTo(Vector2 position)
    {
        if (!IsDragged)
            return;

        var wanted = offsetAtDragStart + (axis == Axis.Horizontal ? dragStart.X - position.X : position.Y - dragStart.Y);
        var beyond = wanted - Clamped(wanted);
        Offset = Clamped(wanted) + MostStretch * beyond / (Math.Abs(beyond) + 2 * MostStretch);
    }

    internal void EndDrag() => IsDragged = false;

    internal void Wheel(float notches)
    {
        glideTarget = Clamped((glideTarget ?? Offset) - notches * PixelsPerNotch);
        speed = 0;
    }

    protected override void OnFrame()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        if (IsDragged)
            speed = Approach(speed, (Offset - lastOffset) / seconds, SpeedSmoothingPerSecond, seconds);
        else if (speed != 0)
            Coast(seconds);
        else
            Glide(Clamped(glideTarget ?? Offset), seconds);
        lastOffset = Offset;
    }

    protected override void OnDisable()
    {
        IsDragged = false;
        speed = 0;
        glideTarget = null;
    }

    void Coast(float seconds)
    {
        Offset = Math.Clamp(Offset + speed * seconds, -MostStretch, MaxOffset + MostStretch);
        speed = Approach(speed, 0, Offset == Clamped(Offset) ? FrictionPerSecond : OvershootFrictionPerSecond, seconds);
        if (Math.Abs(speed) < RestSpeed)
            speed = 0;
    }

    void Glide(float target, float seconds)
    {
        if (Math.Abs(target - Offset) < 0.5f)
        {
            Offset = target;
            glideTarget = null;
        }
        else
        {
            Offset = Approach(Offset, target, GlidePerSecond, seconds);
        }
    }

    float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    static float Approach(float value, float target, float perSecond, float seconds) =>
        float.Lerp(value, target, Easing.GlideShare(perSecond, seconds));
}
