namespace Bellwick.Engine;

/// <summary>
/// Takes clicks anywhere in its rectangle. It swells under the mouse, sinks when pressed and greys when disabled.
/// </summary>
public class Button : Component, IPressHandler
{
    const float SwellPixels = 8;
    const float SinkPixels = -9;
    const float EasePerSecond = 24;

    static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);

    bool isHeld;
    float growth;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>False for a button that should not look like one, such as a whole backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>True when a click would be answered: it is shown, and neither it nor a group above it is disabled.</summary>
    public bool CanClick => Interactable && IsRunning && !IsDestroyed && CanvasGroup.Allows(Node);

    internal bool IsHovered { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(Pointer pointer) => isHeld = CanClick;

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        var isClick = isHeld && CanClick && pointer.Over?.GetInParents<Button>() == this;
        isHeld = false;
        if (isClick)
            OnClick();
    }

    // Applied while drawing only, so that the game's own tweens of the object are left alone.
    internal void Restyle(ref Placement place, ref Look look)
    {
        if (!ShowsState)
            return;

        if (!Interactable)
            look = look with { Shader = Shader.Grey };
        else if (isHeld && IsHovered)
            look = look with { Tint = look.Tint * PressedTint };

        var target = !IsHovered || !CanClick ? 0 : isHeld ? SinkPixels : SwellPixels;
        growth = Math.Abs(target - growth) < 0.05f
            ? target
            : float.Lerp(growth, target, Easing.GlideShare(EasePerSecond, Time.RealDelta));
        if (growth == 0)
            return;

        var scale = 1 + 2 * growth / Math.Max(1, place.Rect.Size.Length());
        place = place with { ToScreen = Matrix3x2.CreateScale(scale, place.Rect.Centre) * place.ToScreen };
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable()
    {
        isHeld = false;
        growth = 0;
    }
}
