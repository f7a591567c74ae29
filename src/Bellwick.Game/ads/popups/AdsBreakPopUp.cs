namespace Bellwick.Game;

/// <summary>Counts down to a short interstitial during a level, each time its object is enabled.</summary>
public sealed class AdsBreakPopUp : Component
{
    const float ScaleSeconds = 0.3f;

    static readonly (string Text, float Seconds)[] Countdown =
        [("AD BREAK IN 3...", 1.3f), ("AD BREAK IN 2...", 1), ("AD BREAK IN 1...", 1), ("AD BREAK NOW!", 1)];

    public Label adText { get; set; } = null!;

    public void ClosePopUp()
    {
        // The ad's close action may come after the level has been left.
        if (!IsDestroyed)
            Node.TweenScale(0, ScaleSeconds).WithEase(Ease.InBack).OnComplete(() => Node.Active = false);
    }

    protected override void OnEnable()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, ScaleSeconds).WithEase(Ease.OutBack);
        StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        foreach (var (text, seconds) in Countdown)
        {
            adText.Text = text;
            yield return Wait.Seconds(seconds);
        }

        var game = GamePlayController.Instance;
        var ads = GameController.Instance.AdmobAds;
        if (game.PieceCompleteCount < game.ObjectCount && ads.CanInterruptPlay)
            ads.ShowInterstitialAd(isShowImmediatly: true, ClosePopUp);
        else
            ClosePopUp();
    }
}
