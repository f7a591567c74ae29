/*
 * Pays the wheel's turn out over several frames, replacing the touch list with two made-up fingers
 * that Input.PinchSpread reads like real ones.
 */
namespace Bellwick.Engine;

/// <summary>Plays the mouse wheel as two fingers that land together, glide apart or together, and lift together.</summary>
sealed class WheelPinch
{
    const float PixelsPerNotch = 170;
    const float GlidePerSecond = 14;
    const float HalfSpan = 300;

    float remaining;

    public bool IsActive { get; private set; }

    public void Add(float notches) => remaining += notches * PixelsPerNotch;

    public void Step(List<Touch> touches, Vector2 centre, float seconds)
    {
        // Ends the glide below one pixel, since a share of the rest might never reach zero.
        if (Math.Abs(remaining) < 1)
        {
            End(touches);
            return;
        }

        var spread = Math.Clamp(remaining * Easing.GlideShare(GlidePerSecond, seconds), -HalfSpan, HalfSpan);
        remaining -= spread;
        IsActive = true;
        touches.Clear();
        // Positions stay 600 apart and only deltas carry the spread: 100 gives -50 and 50, which
        // PinchSpread reads as 100.
        touches.Add(new Touch(0, centre - new Vector2(HalfSpan, 0), new Vector2(-spread / 2, 0)));
        touches.Add(new Touch(1, centre + new Vector2(HalfSpan, 0), new Vector2(spread / 2, 0)));
    }

    public void End(List<Touch> touches)
    {
        // Without an active pinch the list holds real fingers, which must stay.
        if (IsActive)
            touches.Clear();
        IsActive = false;
        remaining = 0;
    }
}
