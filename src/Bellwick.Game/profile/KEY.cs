/*
 * Most of these strings name entries in the preference store, so changing a value leaves progress
 * saved under the old one unread, and GameData's getters then return their fallbacks.
 */
namespace Bellwick.Game;

/// <summary>
/// The stored keys of <see cref="GameData"/>, and the pieces that its per-level and per-mode keys are joined from.
/// </summary>
public static class KEY
{
    public const string PLAY_MODE_CURRENT = "play_mode_current";
    public const string CURRENT_LEVEL = "CURRENT_LEVEL";
    /// <summary>
    /// Differs from LEVEL_UNLOCKED only by its prefix, and LEVEL_UNLOCKED_NEW begins with the whole
    /// of LEVEL_UNLOCKED, so a search by prefix would mix them up.
    /// </summary>
    public const string TOTAL_LEVEL_UNLOCKED = "total_level_unlocked";
    public const string LEVEL_UNLOCKED = "level_unlocked";
    public const string LEVEL_UNLOCKED_NEW = "level_unlocked_new";
    public const string LEVEL_COMPLETED = "level_completed";
    /// <summary>
    /// Also listed in ProfileMarks.Keys, so its value helps decide whether a file counts as a
    /// profile.
    /// </summary>
    public const string NEW_LOGIC_LEVEL_UNLOCKED = "NEW_LOGIC_LEVEL_UNLOCKED";
    public const string GOLD = "gold";
    public const string HINT_ITEM = "HINT_ITEM";
    public const string LAST_DAY_LOGIN = "LAST_DAY_LOGIN";
    public const string WATCH_ADS_RECEIVE_COIN_REMAIN = "WATCH_ADS_RECEIVE_COIN_REMAIN";
    public const string LOG_LEVEL_START = "LOG_LEVEL_START";
    public const string LOG_LEVEL_END = "LOG_LEVEL_END";
    public const string CURRENT_INDEPENDENCE_DAY_EVENT_LEVEL = "CURRENT_INDEPENDENCE_DAY_EVENT_LEVEL";
    public const string OPEN_INDEPENDENCE_DAY_EVENT_POP_UP_TUT = "OPEN_INDEPENDENCE_DAY_EVENT_POP_UP_TUT";
}
