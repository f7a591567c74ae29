/*
 * Holds the paths that callers pass to PopupOpener, which loads a template only when the scene has
 * no popup of that type yet. Each path must match a template's place in the resources, and a wrong
 * one shows up only when that popup is first made, not at compile time.
 */
namespace Bellwick.Game;

/// <summary>The resource paths of the popups' templates.</summary>
public static class PathPrefabs
{
    public const string POPUP_COMPLETE = "UI/CompletePopup";
    public const string POPUP_FINISH_LEVEL = "UI/PopupFinishLevel";
    public const string REVIVE_POPUP = "UI/RevivePopup";
    public const string PAUSE_GAME_POPUP = "UI/PauseGamePopup";
    public const string QUIT_GAME_POPUP = "UI/QuitGamePopup";
    public const string SETTING_POPUP = "UI/SettingPopup";
    public const string UNLOCK_LEVEL_POPUP = "UI/UnlockLevelPopup";
    public const string POPUP_DELAY_INTER = "UI/PopupDelayInter";
    public const string GET_MORE_HINT_POP_UP = "UI/GetMoreHintPopUp";
    public const string FULL_HEARTS_POP_UP = "UI/FullHeartsPopUp";
    public const string COIN_SHOP_POP_UP = "UI/CoinShopPopUp";
    public const string REMOVE_ADS_POP_UP = "UI/RemoveAdsPopUp";
    public const string INDEPENDENCE_DAY_EVENT_POPUP = "UI/IndependenceDayEventPopup";
    public const string FAIL_POP_UP = "UI/FailPopUp";
    public const string STAR_CHEST = "UI/StarChest";
    public const string RATE_GAME_BOX = "UI/Popups/RateGameBox";
    public const string FORCE_UPDATE_BOX = "UI/Popups/ForceUpdateBox";
    /// <summary>
    /// A different template from SETTING_POPUP, in another folder, so the two can't be swapped.
    /// </summary>
    public const string SETTING_BOX = "UI/Popups/SettingBox";
    public const string WAITING_BOX = "UI/Popups/WaitingBox";
    /// <summary>
    /// The constant says popup but the template is ConfirmBox, the one ConfirmBox.Setup opens.
    /// </summary>
    public const string CONFIRM_POPUP = "UI/Popups/ConfirmBox";
    public const string CONGRATULATION_BOX = "UI/Popups/RewardCongratulationBox";
}
