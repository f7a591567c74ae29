/*
 * Holds settings and counters over the preference store, with no cached copies, so a getter
 * reflects what is stored at that moment. The sound, music and vibration switches are instance
 * members that also apply the change to the running game, while the rest are static and touch only
 * the store. Setters differ in durability: the star properties only set their value, and the
 * others also flush it.
 */
namespace Bellwick.Game;

/// <summary>The player's switches, the star bar and the other stored state that is not level progress.</summary>
public sealed partial class UseProfile : Component
{
    const string SoundKey = "ONOFF_SOUND";
    const string MusicKey = "ONOFF_MUSIC";
    const string VibrationKey = "ONOFF_VIBRATION";
    const string PendingStarsKey = "LAST_STAR_RECEIVE";
    const string BarStarsKey = "CURRENT_STAR_REWARD";
    const string MilestoneKey = "STAR_REWARD_MILESTONE";
    const string RateKey = "CAN_SHOW_RATE";
    const string FirstInstallKey = "FIRST_TIME_INSTALL";
    const string RetentionKey = "retent_type";

    public bool OnSound
    {
        get => Stored.GetBool(SoundKey, fallback: true);
        set
        {
            // SetBool does not flush, so the Flush at the end is what commits the switch.
            // GameController.Instance and its MusicManager must exist by now, as the volume is
            // applied in between.
            Stored.SetBool(SoundKey, value);
            GameController.Instance.MusicManager.SetMasterVolume(value ? 1 : 0);
            Prefs.Flush();
        }
    }

    public bool OnMusic
    {
        get => Stored.GetBool(MusicKey, fallback: true);
        set
        {
            Stored.SetBool(MusicKey, value);
            // Switching on restores MusicManager's own level for music, not a full 1 as the sound
            // switch does.
            GameController.Instance.MusicManager.SetMusicVolume(value ? MusicManager.MusicOnVolume : 0);
            Prefs.Flush();
        }
    }

    public bool OnVibration
    {
        get => Stored.GetBool(VibrationKey, fallback: true);
        set
        {
            Haptics.Enabled = value;
            Stored.Save(VibrationKey, value);
        }
    }

    /// <summary>Stars earned since the star bar last took them in.</summary>
    public static int LastStarReceive
    {
        get => Stored.GetCount(PendingStarsKey);
        // Not flushed here: the value waits for the next Prefs.Flush, such as the one in any
        // Stored.Save. The getter's clamp means that a stored -3 reads back as 0.
        set => Prefs.SetInt(PendingStarsKey, value);
    }

    /// <summary>Stars in the bar.</summary>
    public static int CurrentStarReward
    {
        get => Stored.GetCount(BarStarsKey);
        set => Prefs.SetInt(BarStarsKey, value);
    }

    /// <summary>Stars that fill the bar.</summary>
    public static int StarRewardMilestone
    {
        // Never below 1, whatever is stored: a saved 0 or -5 reads as 1, and a missing key as 7.
        get => Math.Max(1, Prefs.GetInt(MilestoneKey, 7));
        set => Prefs.SetInt(MilestoneKey, value);
    }

    public static bool CanShowRate
    {
        get => Stored.GetBool(RateKey, fallback: true);
        set => Stored.Save(RateKey, value);
    }

    /// <summary>Nothing clears this, so every launch starts with no remote keys.</summary>
    public static bool IsFirstTimeInstall
    {
        get => Stored.GetBool(FirstInstallKey, fallback: true);
        set => Stored.Save(FirstInstallKey, value);
    }

    public static int RetentionD => Prefs.GetInt(RetentionKey);

    public static int PayingType => Prefs.GetInt(RetentionKey);

    public static int DaysPlayed => Prefs.GetInt("days_played", 1);
}
