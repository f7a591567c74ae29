/*
 * Runs a timed chain between a win and the reward popup. Init starts loading the picture and sets
 * a two-second timer that does not wait for it. In regular play the timer leads to
 * ShowRegularReward. In the event it leads to ShowIndependenceDayEvent, which fills the progress
 * bar; EndEventProgress then opens the chest or pauses, and ShowEventReward follows. Both branches
 * close this popup and show PopupFinishLevel.
 */
namespace Bellwick.Game;

/// <summary>Shows the finished picture, and in the event its progress, and then hands over to the reward.</summary>
public sealed class CompletePopup : BaseBox
{
    const float PictureSeconds = 2;
    const float PanelSeconds = 0.3f;
    const float FillDelay = 0.5f;
    const float FillSeconds = 0.3f;
    const float ProgressSeconds = 1;

    public static CompletePopup? Instance => Statics.Find<CompletePopup>();

    public Image CompleteLevelImage { get; set; } = null!;
    public Node independenceEventTransform { get; set; } = null!;
    public Image independenceEventProgressImage { get; set; } = null!;

    static GameController Root => GameController.Instance;

    /// <summary>Call it in the frame that records the win, so that the event's final reward is saved with it.</summary>
    public static CompletePopup Setup()
    {
        var popup = PopupOpener.Find<CompletePopup>(PathPrefabs.POPUP_COMPLETE);
        popup.Init();
        return popup;
    }

    /// <summary>
    /// Setup already calls this. Another call would start a second timer and, with the event
    /// finished, call Grant again.
    /// </summary>
    public void Init()
    {
        independenceEventTransform.Active = false;
        Root.MusicManager.PlayCompleteSound();
        CompleteLevelImage.Sprite = StaticController.DefaultSprite;
        if (!SeasonalEvent.IsBeingPlayed)
        {
            // When no level data is found, the default picture stays.
            if (Root.configController.FindLevelData(GameData.LevelCurrent, GameData.CurrentPlayMode) is { } level)
                StaticController.Instance.LoadSprite(level.fullImageId, picture => CompleteLevelImage.Sprite = picture);
            AfterRealTime(PictureSeconds, ShowRegularReward);
            return;
        }

        // Paid now rather than by the chest that shows it: a finished event never opens again, so a quit would lose it.
        if (SeasonalEvent.IsFinished)
            StarChest.Grant(SeasonalEvent.FinalCoins, SeasonalEvent.FinalHints);
        // The picture loads on the side, so a slow or failed load does not hold up the reward.
        LoadEventPicture().Forget();
        AfterRealTime(PictureSeconds, ShowIndependenceDayEvent);
    }

    public override void Close()
    {
        base.Close();
        Root.MusicManager.PlayButtonSound();
    }

    async Task LoadEventPicture()
    {
        try
        {
            CompleteLevelImage.Sprite =
                await WhileAlive(KeyedAssets.LoadAsync<Sprite>($"final_level_{GameData.LevelCurrent + 1}"));
        }
        catch (InvalidDataException)
        {
            Root.MoneyEffectController.SpawnEffectText_FlyUp(Node.Position, "Load level fail!", Color.Red);
        }
    }

    void ShowRegularReward()
    {
        Close();
        PopupFinishLevel.Setup().Show();
        // Only one of the two appears: the rating dialogue takes the banner's turn.
        if (UseProfile.CanShowRate)
            DialogueRate.Setup().Show();
        else
            Root.AdmobAds.ShowBannerCollap();
    }

    void ShowIndependenceDayEvent()
    {
        var bar = independenceEventProgressImage;
        var done = GameData.CurrentIndependenceDayEventLevel;
        // The win is already counted, so the bar starts one level back: with 3 of 7 done it grows
        // from 2/7 to 3/7. The 1f here and the cast below avoid integer division, which would give
        // 0 for every count short of 7.
        bar.FillAmount = (done - 1f) / SeasonalEvent.LevelCount;
        independenceEventTransform.Active = true;
        independenceEventTransform.LocalScale = Vector3.Zero;
        new Sequence(this)
            .Append(independenceEventTransform.TweenScale(1, PanelSeconds).WithEase(Ease.OutBack))
            .AppendInterval(FillDelay)
            .Append(bar.TweenFill((float)done / SeasonalEvent.LevelCount, FillSeconds).WithEase(Ease.Linear))
            .AppendCallback(EndEventProgress);
    }

    void EndEventProgress()
    {
        // Init has already granted these amounts, so here they are passed on for display.
        if (SeasonalEvent.IsFinished)
            StarChest.Init().ShowValue(SeasonalEvent.FinalCoins, receivedHint: true, SeasonalEvent.FinalHints, ShowEventReward);
        else
            AfterRealTime(ProgressSeconds, ShowEventReward);
    }

    void ShowEventReward()
    {
        Close();
        Root.AdmobAds.ShowBannerCollap();
        PopupFinishLevel.Setup().Show();
    }
}
