/*
 * Shows the profile's coins and hints and the level's found counter, and turns button clicks into
 * popups or a hint. OnCreate subscribes to the buttons, the audio ads and the profile's events,
 * and UIUpdate then redraws from GameData and the running level when a profile event arrives.
 * PieceController drives the counter and the ad break popup as objects land, and GameScene puts
 * out the hearts.
 */
namespace Bellwick.Game;

/// <summary>The heads-up display of a level: coins, hearts, hints, the found counter and their buttons.</summary>
public sealed partial class UIGamePlayController : Component
{
    public Label GoldText { get; set; } = null!;
    public Label PieceCountText { get; set; } = null!;
    public Button PauseButton { get; set; } = null!;

    /// <summary>The hint button.</summary>
    public Button HideButton { get; set; } = null!;

    public Node HintTextObject { get; set; } = null!;
    public Label HintText { get; set; } = null!;

    /// <summary>Stands in for the hint count where hints are free.</summary>
    public Node infinityGameObject { get; set; } = null!;

    public Node adsBreakPopUp { get; set; } = null!;

    static GamePlayController Game => GamePlayController.Instance;

    public static bool IsPointerOverUiObjectStatic() => Input.IsPointerOverUi;

    public bool IsPointerOverUiObject() => IsPointerOverUiObjectStatic();

    public void Init() => UIUpdate();

    public void UIUpdate()
    {
        GoldText.Text = $"{GameData.Gold}";
        infinityGameObject.Active = LevelProgress.IsTutorialLevel;
        HintTextObject.Active = !LevelProgress.IsTutorialLevel;
        UpdateHintText();
        UpdatePiecText();
    }

    public void UpdateHintText() => HintText.Text = $"{GameData.HintItem}";

    /// <summary>
    /// The first number includes tapped objects still in flight: with 3 of 10 landed and 1 on its
    /// way it reads 4/10.
    /// </summary>
    public void UpdatePiecText() => PieceCountText.Text = $"{Game.PieceCompleteCount}/{Game.ObjectCount}";

    public void OnPauseButtonClick()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        // Once the level is decided its own popup is due, so the click only sounds.
        if (!Game.IsDecided)
            PauseGamePopup.Setup().Show();
    }

    public void OnHideButtonClick()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        // Checked before the count is touched, so that no hint is paid for when nothing is left to
        // find.
        if (Game.IsDecided || Game.GoalStickerController.GetNextGoal() is null)
            return;

        if (!LevelProgress.IsTutorialLevel)
        {
            // Leaving here keeps the count from going below zero.
            if (GameData.HintItem <= 0)
            {
                GetMoreHintPopUp.Init();
                return;
            }

            GameData.HintItem--;
            UIUpdate();
        }

        UseHint();
    }

    public void UseHint() => Game.HintController.UseFindGoal();

    public void ShowAdsBreakPopUp() => adsBreakPopUp.Active = true;

    /// <summary>
    /// PieceController asks this first, so that a break is neither opened nor counted while another
    /// still shows.
    /// </summary>
    public bool CheckAdsBreakPopUpShowing() => adsBreakPopUp.Active;

    /// <summary>Stops an audio ad when told that the level is no longer being played.</summary>
    public void StopAudioAdsWhenLose(bool isPlayingGame)
    {
        if (!isPlayingGame)
            AudioAdsVelmor.Singleton.StopAd();
    }

    protected override void OnCreate()
    {
        PauseButton.Clicked += OnPauseButtonClick;
        HideButton.Clicked += OnHideButtonClick;
        AddHeartButton.Clicked += OnClickAddHeart;
        AudioAdsVelmor.Singleton.OnStartShowAds += HideAddHeartButton;
        AudioAdsVelmor.Singleton.OnEndShowAds += ShowAddHeartButton;
        this.RegisterListener(EventID.HINT_ITEM, OnProfileChanged);
        this.RegisterListener(EventID.GOLD, OnProfileChanged);
    }

    // The coins and hints must be right even if the level never arrives.
    protected override void OnFirstFrame() => UIUpdate();

    protected override void OnDestroy()
    {
        // Without this the singleton's events would still hold this display and call it after it
        // is destroyed.
        AudioAdsVelmor.Singleton.OnStartShowAds -= HideAddHeartButton;
        AudioAdsVelmor.Singleton.OnEndShowAds -= ShowAddHeartButton;
        this.RemoveListener(EventID.HINT_ITEM, OnProfileChanged);
        this.RemoveListener(EventID.GOLD, OnProfileChanged);
    }

    /// <summary>
    /// The event's parameter is ignored, since UIUpdate reads the values from GameData.
    /// </summary>
    void OnProfileChanged(object? parameter) => UIUpdate();
}
