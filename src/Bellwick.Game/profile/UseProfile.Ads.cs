using System.Globalization;

namespace Bellwick.Game;

public sealed partial class UseProfile
{
    internal const string ConsentKey = "is_tracked_premission_new";
    const string AdFreeKey = "REMOVE_ADS_DATE_TIME";
    const string InterstitialsKey = "NUMBER_OF_ADS_IN_DAY";
    const string NewUserAdsKey = "new_user_ads";
    const string UtcFormat = "yyyy-MM-dd'T'HH:mm:ss.fffffff'Z'";
    const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>The consent gate's answer.</summary>
    public static bool IsTrackedPremission
    {
        get => Stored.GetBool(ConsentKey);
        set => Stored.Save(ConsentKey, value);
    }

    /// <summary>The end of the ad-free window, in UTC.</summary>
    public static DateTime RemoveAdsDateTime
    {
        get
        {
            // Older profiles hold the time in the device's own format.
            var text = Prefs.GetString(AdFreeKey);
            return DateTime.TryParseExact(text, UtcFormat, CultureInfo.InvariantCulture, AsUtc, out var end)
                || DateTime.TryParseExact(text, "G", CultureInfo.CurrentCulture, AsUtc, out end)
                ? end
                : Time.UtcNow.AddDays(-1);
        }
        set => Stored.Save(AdFreeKey, value.ToString(UtcFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>Interstitials shown so far. Whatever the name says, it is never reset.</summary>
    public static int NumberOfAdsInDay
    {
        get => Prefs.GetInt(InterstitialsKey);
        set => Stored.Save(InterstitialsKey, value);
    }

    /// <summary>Interstitials shown since launch.</summary>
    public static int NumberOfAdsInPlay
    {
        get => Statics.Of<Memory>().NumberOfAdsInPlay;
        set => Statics.Of<Memory>().NumberOfAdsInPlay = value;
    }

    /// <summary>True until the first app-open ad is tried. It is stored the other way round.</summary>
    public static bool NewUserAds
    {
        get => Prefs.GetInt(NewUserAdsKey) == 0;
        set => Stored.Save(NewUserAdsKey, !value);
    }

    sealed class Memory
    {
        public int NumberOfAdsInPlay { get; set; }
    }
}
