namespace Bellwick.Engine;

/// <summary>How a button answers the pointer: it swells and brightens under the mouse, and sinks and darkens when held.</summary>
/// <param name="SwellPixels">How far its corners move out under the mouse.</param>
/// <param name="SinkPixels">How far they move in while it is held.</param>
/// <param name="Glow">How much lighter it is under the mouse, as a share of the way to white.</param>
/// <param name="PressedTint">What it is tinted while held.</param>
/// <param name="EasePerSecond">How quickly it eases from one to the other.</param>
public sealed record ButtonFeel(float SwellPixels, float SinkPixels, float Glow, Color PressedTint, float EasePerSecond)
{
    /// <summary>The engine's own, for buttons that nobody has given a feel.</summary>
    public static ButtonFeel Plain { get; } = new(8, -9, 0, new Color(0.9f, 0.9f, 0.9f), 24);
}
