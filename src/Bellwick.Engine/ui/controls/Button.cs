namespace Bellwick.Engine;

/// <summary>
/// Takes clicks anywhere in its rectangle. It swells under the mouse, sinks when pressed and greys when disabled, as its
/// <see cref="Feel"/> says.
/// </summary>
public class Button : Component, IPressHandler
{
    // Closer than this to where it is going, the swell stops there, so that a still frame stays still.
    const float SettledPixels = 0.05f;

    bool isHeld;
    float growth;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>False for a button that should not look like one, such as a whole backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    public ButtonFeel Feel { get; set; } = ButtonFeel.Plain;

    /// <summary>Another part that answers the pointer along with this one, such as the face of a card that it covers.</summary>
    public RectNode? Face
    {
        get;
        set
        {
            field = value;
            value?.Add(new ButtonFace(this));
        }
    }

    /// <summary>True when a click would be answered: it is shown, and neither it nor a group above it is disabled.</summary>
    public bool CanClick => Interactable && IsRunning && !IsDestroyed && CanvasGroup.Allows(Node);

    /// <summary>The mouse is over it, or the press that began on it is still over it.</summary>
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

    internal override void AdvanceLook()
    {
        var target = !ShowsState || !IsHovered || !CanClick ? 0 : isHeld ? Feel.SinkPixels : Feel.SwellPixels;
        growth = Math.Abs(target - growth) < SettledPixels
            ? target
            : float.Lerp(growth, target, Easing.GlideShare(Feel.EasePerSecond, Time.RealDelta));
    }

    // Only the drawing is changed, so that the game's own tweens of the object are left alone.
    internal override void Adjust(ref Branch branch)
    {
        if (ShowsState && !Interactable)
            branch.Look = branch.Look with { Shader = Shader.Grey };
        Answer(ref branch);
    }

    /// <summary>Darkens, swells or brightens a branch as the pointer asks: this button's own, or its face's.</summary>
    internal void Answer(ref Branch branch)
    {
        if (!ShowsState)
            return;

        if (isHeld && IsHovered && Interactable)
            branch.Look = branch.Look with { Tint = branch.Look.Tint * Feel.PressedTint };
        if (growth == 0)
            return;

        var place = branch.Place;
        var scale = 1 + 2 * growth / Math.Max(1, place.Rect.Size.Length());
        branch.Place = place with { ToScreen = Matrix3x2.CreateScale(scale, place.Rect.Centre) * place.ToScreen };
        if (growth > 0 && Feel.SwellPixels > 0)
            branch.Glow = Feel.Glow * growth / Feel.SwellPixels;
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    internal override void StoppedRunning()
    {
        isHeld = false;
        growth = 0;
    }
}
