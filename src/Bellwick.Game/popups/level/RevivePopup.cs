/*
 * Halts a lost level and offers to continue it with one heart for a watched ad. Setup finds the
 * popup and runs Init, which reports the failure, stops play and starts the eight-second ring.
 * When the ring is empty, EndOffer disables the continue button and grows the refusal button,
 * which leads to FailPopUp. Revive gives the heart, resumes play and closes.
 */
namespace Bellwick.Game;

/// <summary>Offers one heart for an ad, for as long as its countdown runs.</summary>
public sealed class RevivePopup : BaseBox
{
    const float CountdownSeconds = 8;
    const float NoThanksGrowSeconds = 0.5f;

    public static RevivePopup? Instance => Statics.Find<RevivePopup>();

    public Label CompleteText { get; set; } = null!;

    /// <summary>The ring of the countdown.</summary>
    public Image CircleHeart { get; set; } = null!;

    public Button ContinueButton { get; set; } = null!;
    public Button NoThanksButton { get; set; } = null!;

    static GameController Root => GameController.Instance;

    static GamePlayController Game => GamePlayController.Instance;

    public static RevivePopup Setup()
    {
        var popup = PopupOpener.Find<RevivePopup>(PathPrefabs.REVIVE_POPUP);
        popup.Init();
        return popup;
    }

    public void Init()
    {
        LevelProgress.ReportFailure();
        Game.IsPlaying = false;
        Root.MusicManager.PlayLoseSound();
        CompleteText.Text = $"Completed {Game.PieceCompleteCount}/{Game.ObjectCount}";

        // The popup may have been used before, so the refusal button goes back to zero size and
        // the continue button is enabled again.
        NoThanksButton.Node.KillTweens();
        NoThanksButton.Node.LocalScale = Vector3.Zero;
        ContinueButton.Interactable = true;
        // A countdown left from an earlier offer has to stop here, or its end could call EndOffer
        // during the new one.
        CircleHeart.KillTweens();
        CircleHeart.FillAmount = 1;
        CircleHeart.TweenFill(0, CountdownSeconds).OnComplete(EndOffer);
    }

    public override void Close()
    {
        base.Close();
        Root.MusicManager.PlayButtonSound();
    }

    protected override void OnAwake()
    {
        ContinueButton.Clicked += OnContinueButtonClick;
        NoThanksButton.Clicked += OnNoThanksButtonClick;
    }

    void EndOffer()
    {
        ContinueButton.Interactable = false;
        NoThanksButton.Node.TweenScale(1, NoThanksGrowSeconds);
    }

    void OnContinueButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowVideoReward(
            Revive, () => Root.ShowFail(ContinueButton.Node), null, "revive_ads", $"{GameData.LevelCurrent}");
    }

    void Revive()
    {
        Game.UIGamePlayController.RefillOneHeart();
        // The heart is drawn and counted before IsPlaying is set, so play resumes with a count of
        // 1 already in place.
        Game.GameScene.HeartCount = 1;
        Game.IsPlaying = true;
        Close();
    }

    void OnNoThanksButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.ShowInterstitialClick(isShowImmediatly: false, "no_thank_in_revive_popup", () =>
        {
            // Runs only when the interstitial call reports back. Play stays stopped on this path,
            // as nothing here sets IsPlaying again.
            FailPopUp.Init();
            Close();
        });
    }
}
