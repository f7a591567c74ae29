namespace Bellwick.Engine;

/// <summary>A buzz for the platform to play.</summary>
/// <param name="Intensity">From 0 to 1.</param>
/// <param name="Sharpness">From 0, a dull rumble, to 1, a crisp tick.</param>
/// <param name="Preset">What it is or, if it is continuous, what a device that cannot hold a buzz plays instead.</param>
public readonly record struct Vibration(
    float Intensity, float Sharpness, float Seconds, HapticPreset Preset, bool IsContinuous = false);
