/*
 * Plays a preset or a sustained buzz only if the profile's vibration switch is on, which is read
 * anew at each call.
 */
namespace Bellwick.Game;

/// <summary>Haptics that follow the player's vibration switch.</summary>
static class Buzz
{
    static bool IsOn => GameController.Instance.UseProfile.OnVibration;

    public static void Play(HapticPreset preset)
    {
        if (IsOn)
            Haptics.Play(preset);
    }

    public static void Hold(float seconds)
    {
        if (IsOn)
            Haptics.PlayContinuous(intensity: 1, sharpness: 1, seconds, HapticPreset.MediumImpact);
    }
}
