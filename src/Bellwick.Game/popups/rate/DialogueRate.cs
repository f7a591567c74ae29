namespace Bellwick.Game;

/// <summary>Asks for one to five stars, once: any answer or closing ends it for good.</summary>
public sealed class DialogueRate : BaseBox
{
    public const int MostStars = 5;

    /// <summary>The lowest level index at which the in-app review is used rather than the store's page.</summary>
    public const int MIN_API_LEVEL_REVIEW = 21;

    int countStar;

    public static DialogueRate? instance => Statics.Find<DialogueRate>();

    public Action? CloseCallback { get; private set; }
    public ReviewInAppController reviewInAppController { get; set; } = null!;
    public Button btnClose { get; set; } = null!;
    public Button btnConfirm { get; set; } = null!;

    /// <summary>The empty star and the full one.</summary>
    public List<Sprite> lstSprStar { get; } = [];

    public List<Button> lstBtnStar { get; } = [];
    public List<Image> lstImgStar { get; } = [];

    static GameController Root => GameController.Instance;

    /// <param name="closeCallback">Counts only when the dialog is first made in a scene.</param>
    public static DialogueRate Setup(Action? closeCallback = null) =>
        PopupOpener.Open<DialogueRate>(PathPrefabs.RATE_GAME_BOX, dialog => dialog.Init(closeCallback));

    public void Init(Action? closeCallback)
    {
        CloseCallback = closeCallback;
        btnConfirm.Clicked += RateAction;
        btnClose.Clicked += CloseAction;
    }

    public void InitState() => ClickStar(0);

    /// <param name="index">The number of stars, from 1.</param>
    public void ClickStar(int index)
    {
        countStar = index;
        foreach (var (place, star) in lstImgStar.Index())
            star.Sprite = lstSprStar[place < index ? 1 : 0];
    }

    public void RateAction()
    {
        if (countStar <= 0)
            return;

        if (countStar == MostStars)
            SendToStore();
        else
            ShowTextThankRate();
        CloseAction();
    }

    public void CloseAction()
    {
        UseProfile.CanShowRate = false;
        Root.MusicManager.PlayButtonSound();
        CloseCallback?.Invoke();
        Close();
    }

    public void ShowTextThankRate() => Root.MoneyEffectController.SpawnEffectText_FlyUp(
        btnConfirm.Node.Position, "Thank you for the review!", Color.White, isSpawnItemPlayer: true);

    static void OpenStorePage() => Device.OpenUrl(Config.OPEN_LINK_RATE);

    void SendToStore()
    {
        try
        {
            if (RemoteConfigController.GetBoolConfig("on_review_inapp_rate", true)
                && GameData.LevelCurrent >= MIN_API_LEVEL_REVIEW)
                reviewInAppController.ShowReview(OpenStorePage);
            else
                OpenStorePage();
        }
        catch (Exception)
        {
            // Whatever is wrong with the store, the dialog must still close.
        }
    }
}
