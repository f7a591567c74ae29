/*
 * Pays a reward of coins and hints and plays the chest popup that displays it. SetValue pays
 * through Grant and then calls ShowValue, which fills in the texts, picks the chest and stores the
 * callback. Enabling the popup resets its look and starts the idle animation, and the tap button
 * appears after a delay. Tapping opens the chest and brings in the close button later; closing
 * fades the panel, runs the callback and deactivates the node.
 */
namespace Bellwick.Game;

/// <summary>The chest popup. Its reward is the player's from the start; opening it is only for show.</summary>
public sealed class StarChest : Component
{
    public const int SmallCoins = 10;
    public const int LargeCoins = 30;

    const float BackdropAlpha = 0.75f;
    const float FadeSeconds = 0.2f;
    const float ShrinkSeconds = 0.3f;
    const float TapButtonDelay = 0.5f;
    const float CloseButtonDelay = 1;

    Action? callback;

    public static StarChest? Instance => Statics.Find<StarChest>();

    public Image blackImage { get; set; } = null!;
    public CanvasGroup panel { get; set; } = null!;

    /// <summary>The star bar's chest: skin "1" is the small one and "2" the large.</summary>
    public SkeletonImage chestAnimation { get; set; } = null!;

    /// <summary>The chest for any other amount.</summary>
    public SkeletonImage chestAnimation2 { get; set; } = null!;

    public Animator animator { get; set; } = null!;
    public Label coinReceivedText { get; set; } = null!;
    public Node hintReceivedObject { get; set; } = null!;
    public Label hintReceivedText { get; set; } = null!;
    public Button closeButton { get; set; } = null!;
    public Button tapToOpenButton { get; set; } = null!;

    Skeleton[] Skeletons => [chestAnimation.Skeleton, chestAnimation2.Skeleton];

    public static StarChest Init() => PopupOpener.Open<StarChest>(PathPrefabs.STAR_CHEST);

    /// <summary>Pays a chest's reward without showing it.</summary>
    public static void Grant(int coins, int hints)
    {
        GameData.Gold += coins;
        if (hints != 0)
            GameData.HintItem += hints;
        // The null check lets a reward be paid while there is no home controller to refresh.
        HomeController.Instance?.UIHomeController.UIUpdate();
    }

    /// <summary>Pays a reward and shows it. The callback runs when the player has closed the chest.</summary>
    public void SetValue(int coinReceivedCount, bool receivedHint, int hintReceivedCount, Action? callback)
    {
        // Hints are paid only when receivedHint is set: a call with 10, false and 3 adds 10 coins
        // and no hints.
        Grant(coinReceivedCount, receivedHint ? hintReceivedCount : 0);
        ShowValue(coinReceivedCount, receivedHint, hintReceivedCount, callback);
    }

    /// <summary>Shows a reward that has been paid already.</summary>
    public void ShowValue(int coinReceivedCount, bool receivedHint, int hintReceivedCount, Action? callback)
    {
        this.callback = callback;
        coinReceivedText.Text = $"+{coinReceivedCount}";
        hintReceivedText.Text = $"+{hintReceivedCount}";
        hintReceivedObject.Active = receivedHint;

        // Only the exact amounts 10 and 30 use the star bar's chest, with skins "1" and "2". An
        // amount of 20 shows the other chest and leaves the skin alone.
        var isStarChest = coinReceivedCount is SmallCoins or LargeCoins;
        chestAnimation.Node.Active = isStarChest;
        chestAnimation2.Node.Active = !isStarChest;
        if (isStarChest)
            chestAnimation.Skeleton.SetSkin(coinReceivedCount == SmallCoins ? "1" : "2");
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        tapToOpenButton.Clicked += OnTapToOpenButtonClicked;
    }

    protected override void OnEnable()
    {
        // Both buttons start hidden, so neither can be pressed before its delayed step turns it
        // on.
        closeButton.Node.Active = tapToOpenButton.Node.Active = false;

        // The chest before this one may still be shrinking.
        panel.KillTweens();
        // Closing starts a fade on the panel and a scale on its node, so each target has its own
        // tweens to stop before the values below are reset.
        panel.Node.KillTweens();
        panel.Alpha = 1;
        panel.Node.LocalScale = Vector3.One;
        panel.Interactable = true;
        blackImage.Color = blackImage.Color with { A = 0 };
        blackImage.TweenFade(BackdropAlpha, FadeSeconds);

        foreach (var skeleton in Skeletons)
            skeleton.Play(0, "idle", loop: false);
        AfterRealTime(TapButtonDelay, () => tapToOpenButton.Node.Active = true);
        animator.SetTrigger("idle");
    }

    void OnTapToOpenButtonClicked()
    {
        tapToOpenButton.Node.Active = false;
        foreach (var skeleton in Skeletons)
        {
            // Queued on the same track as the idle animation, so the opening follows it and then
            // leads into the looping opened pose.
            skeleton.Queue(0, "open", loop: false);
            skeleton.Queue(0, "idle_opened", loop: true);
        }

        AfterRealTime(CloseButtonDelay, () => closeButton.Node.Active = true);
        animator.SetTrigger("open");
    }

    void OnCloseButtonClicked()
    {
        // Turned off first, so that a second press during the fade cannot start another close.
        panel.Interactable = false;
        panel.Node.TweenScale(0, ShrinkSeconds);
        // The fade takes 0.2 seconds and the shrink 0.3, so the callback runs and the node goes
        // inactive while the shrink is still under way. OnEnable restores the scale and alpha for
        // the next showing.
        panel.TweenFade(0, FadeSeconds).OnComplete(() =>
        {
            callback?.Invoke();
            Node.Active = false;
        });
    }
}
