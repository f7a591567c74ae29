using System.Globalization;

namespace Bellwick.Game;

/// <summary>The player's progress. Every read and write goes straight to the preference store.</summary>
public static partial class GameData
{
    const int CoinAdsPerDay = 10;
    const string DateFormat = "yyyy-MM-dd";

    /// <summary>The index of the level to play in the current mode's list; the player sees it plus one.</summary>
    public static int LevelCurrent
    {
        get => Prefs.GetInt(KEY.CURRENT_LEVEL, 1);
        set => Stored.Save(KEY.CURRENT_LEVEL, value);
    }

    public static PlayMode CurrentPlayMode
    {
        get
        {
            var mode = (PlayMode)Prefs.GetInt(KEY.PLAY_MODE_CURRENT, (int)PlayMode.Normal);
            return Enum.IsDefined(mode) ? mode : PlayMode.NormalNew;
        }
        set => Prefs.SetInt(KEY.PLAY_MODE_CURRENT, (int)value);
    }

    /// <summary>True until the tutorial has begun.</summary>
    public static bool NewUser
    {
        get => Stored.GetBool(GetKeyNewUser(), fallback: true);
        set => Stored.Save(GetKeyNewUser(), value);
    }

    /// <summary>Whether the per-mode unlock counts have been turned into per-level flags.</summary>
    public static bool NewLogicUnlockLevel
    {
        get => Stored.GetBool(KEY.NEW_LOGIC_LEVEL_UNLOCKED);
        set => Stored.Save(KEY.NEW_LOGIC_LEVEL_UNLOCKED, value);
    }

    public static int Gold
    {
        get => Stored.GetCount(KEY.GOLD);
        set => SetAndAnnounce(KEY.GOLD, value, EventID.GOLD);
    }

    public static int HintItem
    {
        get => Stored.GetCount(KEY.HINT_ITEM);
        set => SetAndAnnounce(KEY.HINT_ITEM, value, EventID.HINT_ITEM);
    }

    /// <summary>The local date on which the coin ads were last topped up. Reading it starts it at today.</summary>
    public static DateTime LastDayLogin
    {
        get
        {
            var text = Prefs.GetString(KEY.LAST_DAY_LOGIN);
            if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                return date;
            var today = Time.Now.Date;
            LastDayLogin = today;
            return today;
        }
        set => Prefs.SetString(KEY.LAST_DAY_LOGIN, value.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>The coin ads left today. Reading it on another day tops it up.</summary>
    public static int WatchAdsReceiveCoinRemain
    {
        get
        {
            var today = Time.Now.Date;
            if (LastDayLogin != today)
            {
                LastDayLogin = today;
                WatchAdsReceiveCoinRemain = CoinAdsPerDay;
            }
            return Prefs.GetInt(KEY.WATCH_ADS_RECEIVE_COIN_REMAIN, CoinAdsPerDay);
        }
        set => Prefs.SetInt(KEY.WATCH_ADS_RECEIVE_COIN_REMAIN, value);
    }

    /// <summary>The event levels done, which is also the index of the next one.</summary>
    public static int CurrentIndependenceDayEventLevel
    {
        get => Stored.GetCount(KEY.CURRENT_INDEPENDENCE_DAY_EVENT_LEVEL);
        set => Stored.Save(KEY.CURRENT_INDEPENDENCE_DAY_EVENT_LEVEL, value);
    }

    /// <summary>Whether the event has introduced itself.</summary>
    public static bool OpenIndependenceDayEventPopUpTut
    {
        get => Stored.GetBool(KEY.OPEN_INDEPENDENCE_DAY_EVENT_POP_UP_TUT);
        set => Stored.Save(KEY.OPEN_INDEPENDENCE_DAY_EVENT_POP_UP_TUT, value);
    }

    /// <summary>When the running level started, in UTC. It is never stored.</summary>
    public static DateTime StartLevelDateTime
    {
        get => Statics.Of<Memory>().StartLevelDateTime;
        set => Statics.Of<Memory>().StartLevelDateTime = value;
    }

    public static string GetKeyNewUser() => "new_user";

    static void SetAndAnnounce(string key, int value, EventID news)
    {
        Prefs.SetInt(key, value);
        EventDispatcher.Instance.PostEvent(news, null);
    }

    sealed class Memory
    {
        public DateTime StartLevelDateTime { get; set; }
    }
}
