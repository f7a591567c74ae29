/*
 * Offers the base reward or a multiplied one, and pays the chosen one into GameData.Gold. Show
 * calls InitPopup, which sets the amounts and starts the arrow; the slot under the arrow decides
 * Multiplier. Selected guards the choice, and HoldChoice sets it and stops the arrow. A paid
 * choice ends in ShowNextLevelUI, which reveals the buttons for going home, replaying or going on.
 */
namespace Bellwick.Game;

/// <summary>Pays for a won level, plainly or multiplied for an ad, and then offers the ways on.</summary>
public sealed partial class PopupFinishLevel : BaseBox
{
    const int FlightValue = 12;
    const float FlightSeconds = 1;

    public static PopupFinishLevel? Instance => Statics.Find<PopupFinishLevel>();

    public Label NextLevelText { get; set; } = null!;

    /// <summary>Takes the multiplied reward.</summary>
    public Button GetGachaButton { get; set; } = null!;

    /// <summary>Takes the base reward.</summary>
    public Button GoldButton { get; set; } = null!;

    public Node GoldPanelObject { get; set; } = null!;
    public Label GoldText { get; set; } = null!;
    public Label RewardBaseText { get; set; } = null!;
    public Label RewardValueText { get; set; } = null!;
    public int GOLD_REWARD_DEFAULT { get; set; } = 20;

    public int RewardValue { get; private set; }

    /// <summary>The multiplied reward, as fixed by the tap.</summary>
    public int NewReward { get; private set; }

    /// <summary>A choice is under way or has been paid.</summary>
    public bool Selected { get; private set; }

    static GameController Root => GameController.Instance;

    /// <summary>
    /// Only finds the popup. The amounts and the arrow are set by Show, which the caller must call
    /// next.
    /// </summary>
    public static PopupFinishLevel Setup() => PopupOpener.Find<PopupFinishLevel>(PathPrefabs.POPUP_FINISH_LEVEL);

    public override void Show()
    {
        base.Show();
        InitPopup();
    }

    public override void Close()
    {
        base.Close();
        Root.MusicManager.PlayButtonSound();
    }

    protected override void OnAwake()
    {
        GetGachaButton.Clicked += OnGetGachaButtonClick;
        GoldButton.Clicked += OnGoldButtonClick;
        HomeButton.Clicked += OnHomeButtonClick;
        HomeButton2.Clicked += OnHomeButtonClick;
        ReplayButon.Clicked += OnReplayButtonClick;
        NextLevelButton.Clicked += OnNextLevelButtonClick;
    }

    void InitPopup()
    {
        NextLevelText.Text = $"Complete level {GameData.LevelCurrent + 1}";
        // Must come before MoveArow, which at once shows the first slot's multiplier times
        // RewardValue.
        RewardValue = GOLD_REWARD_DEFAULT;
        RewardBaseText.Text = RewardValueText.Text = $"{RewardValue}";
        GoldText.Text = $"{GameData.Gold}";
        MoveArow();
    }

    void OnGetGachaButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        if (Selected)
            return;

        var isPaid = false;
        // Fixed here because the payment comes later, from a callback: a multiplier of 3 on the
        // default 20 makes 60.
        NewReward = Multiplier * RewardValue;

        // Before the request, which answers at once when there is no ad.
        HoldChoice();
        Root.AdmobAds.ShowVideoReward(Reward, Refuse, Reopen, "get_gacha", $"{GameData.LevelCurrent}");

        void Reward()
        {
            // Set before paying, so that a Reopen that comes after the reward leaves the choice
            // closed.
            isPaid = true;
            PayMultiplied();
        }

        void Refuse()
        {
            Root.ShowFail(GetGachaButton.Node);
            Reopen();
        }

        void Reopen()
        {
            if (isPaid)
                return;

            // No reward was paid, so the player may choose again, and the arrow swings on from
            // where it stopped.
            Selected = false;
            ArowTween?.Resume();
        }
    }

    void OnGoldButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        if (!Selected)
            Root.AdmobAds.ShowInterstitialClick(isShowImmediatly: false, "no_thank_finish", PayBase);
    }

    void PayMultiplied()
    {
        // The gold is added at once and the rest is show: the counter keeps the old total until
        // ShowGold runs, and the next buttons wait for FlightSeconds.
        Pay(NewReward);
        Root.MusicManager.PlayClaimCoinsSound();
        Root.MoneyEffectController.SpawnEffect_GoDestination(
            GetGachaButton.Node.Position, GiftType.Gold, FlightValue, null, GoldPanelObject.Position);
        AfterRealTime(FlightSeconds, ShowNextLevelUI);

        // The counter takes the coins as the first of them reach it.
        AfterRealTime(MoneyEffect.ArrivalSeconds, ShowGold);
    }

    void PayBase()
    {
        Pay(RewardValue);
        // No coins fly to the counter on this path, so it takes the new total at once.
        ShowGold();
        Root.MusicManager.PlayClaimCoinSound();
        Root.MoneyEffectController.SpawnEffect_FlyUp(GoldButton.Node.Position, GiftType.Gold, RewardValue, Color.White);
        ShowNextLevelUI();
    }

    void Pay(int coins)
    {
        HoldChoice();
        GameData.Gold += coins;
        RewardValueText.Text = $"{coins}";
    }

    void ShowGold() => GoldText.Text = $"{GameData.Gold}";

    void HoldChoice()
    {
        Selected = true;
        // Paused rather than ended, so that Reopen can resume the same swing.
        ArowTween?.Pause();
    }
}
