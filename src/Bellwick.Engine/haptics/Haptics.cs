/*
 * Builds a Vibration from a preset or from loose numbers and passes it to the current engine's
 * platform, unless the switch held in Statics is off.
 */
namespace Bellwick.Engine;

/// <summary>Touch feedback, on devices that have any.</summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => Statics.Of<Switch>().IsOn;
        set => Statics.Of<Switch>().IsOn = value;
    }

    /// <summary>
    /// The last arm takes Failure and any preset without its own arm, which would then buzz for 0.3
    /// seconds.
    /// </summary>
    public static void Play(HapticPreset preset) => Send(preset switch
    {
        HapticPreset.HeavyImpact => new Vibration(1, 0.5f, 0.08f, preset),
        HapticPreset.MediumImpact => new Vibration(0.6f, 0.6f, 0.05f, preset),
        _ => new Vibration(0.9f, 0.2f, 0.3f, preset),
    });

    /// <summary>
    /// Out-of-range numbers are pulled in, not refused: intensity 1.4 becomes 1, and -2 seconds
    /// becomes 0.
    /// </summary>
    public static void PlayContinuous(float intensity, float sharpness, float seconds, HapticPreset fallbackPreset) =>
        Send(new Vibration(Math.Clamp(intensity, 0, 1), Math.Clamp(sharpness, 0, 1), Math.Max(0, seconds), fallbackPreset, true));

    static void Send(Vibration vibration)
    {
        if (Enabled)
            GameEngine.Current.Platform.Vibrate(vibration);
    }

    sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
