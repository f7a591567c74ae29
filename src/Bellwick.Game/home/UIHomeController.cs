/*
 * Fills the home display and decides what greets the player. Init refreshes the parts, then either
 * starts the star reward or goes straight to the event's introduction. The two never start
 * together, because a due reward leads to the introduction only through EndStars. The coin label
 * follows the GOLD event for as long as the component lives.
 */
namespace Bellwick.Game;

/// <summary>The home display: the coins, the buttons around the grid, and what greets a player who comes home.</summary>
public sealed class UIHomeController : Component
{
    /// <summary>While this is disabled the whole home screen ignores touches.</summary>
    public Raycaster graphicRaycaster => Node.Get<Raycaster>()!;

    public ModeArea ModeArea { get; set; } = null!;
    public Button SettingButton { get; set; } = null!;
    public Button removeAdsButton { get; set; } = null!;
    public Label GoldText { get; set; } = null!;
    public StarChestReward starChestReward { get; set; } = null!;
    public Node independenceDayEventButton { get; set; } = null!;

    public void Init()
    {
        starChestReward.Init();
        SetActiveRemoveAds();
        ModeArea.Init();
        UIUpdate();
        if (StarChestReward.IsDue)
        {
            // Touches stay off until the reward calls EndStars, so a reward that never calls back
            // would leave the screen dead.
            graphicRaycaster.Enabled = false;
            starChestReward.StartRewardStar(EndStars);
        }
        else
        {
            IntroduceEvent();
        }

        independenceDayEventButton.Active = SeasonalEvent.IsOpen;
    }

    /// <summary>
    /// The event's payload is ignored and the amount is read from GameData, which lets Init call
    /// this without an argument.
    /// </summary>
    public void UIUpdate(object? parameter = null) => GoldText.Text = $"{GameData.Gold}";

    public void SetActiveRemoveAds() => removeAdsButton.Node.Active = true;

    protected override void OnCreate()
    {
        SettingButton.Clicked += OnSettingButtonClick;
        removeAdsButton.Clicked += OnRemoveAdsButtonClick;
        this.RegisterListener(EventID.GOLD, UIUpdate);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.GOLD, UIUpdate);

    static void IntroduceEvent()
    {
        // The popup comes once, while the event is open and when at least EntryLevels levels are
        // completed; one level fewer still returns here.
        if (GameData.OpenIndependenceDayEventPopUpTut || !SeasonalEvent.IsOpen
            || SeasonalEvent.CountCompletedLevels() < SeasonalEvent.EntryLevels)
            return;

        GameData.OpenIndependenceDayEventPopUpTut = true;
        IndependenceDayEventPopup.Init();
    }

    static void OnSettingButtonClick()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        SettingPopup.Setup().Show();
    }

    static void OnRemoveAdsButtonClick()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        RemoveAdsPopUp.Init();
    }

    void EndStars()
    {
        graphicRaycaster.Enabled = true;
        IntroduceEvent();
    }
}
