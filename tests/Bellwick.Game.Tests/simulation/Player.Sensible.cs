/*
 * Chooses the next touch for a player who follows an aim. MoveSensibly handles the first thing
 * that applies: a full-screen ad, a button from WaysOn, the home screen, then the level, and it
 * waits if there is none of these. ChooseLevel and PlayLevel act once no popup offers a way on.
 * The touches, waits and dice come from the other half of the class, and the only state kept here
 * is how long the present level has been awaited.
 */
namespace Bellwick.Game.Tests;

// The moves of someone who knows the game.
sealed partial class Player
{
    /// <summary>
    /// After this long without a CurrentLevel, PlayLevel taps pause, and WantsToLeave then prefers
    /// the home button.
    /// </summary>
    const double LevelPatienceSeconds = 15;

    /// <summary>
    /// The controller whose wait is being timed. A different one restarts the clock in PlayLevel.
    /// </summary>
    GamePlayController? awaitedLevel;
    double awaitedSince;

    /// <param name="mayStray">Now and then takes any of a popup's choices, and not the one that serves the aim.</param>
    public void MoveSensibly(Aim goal, bool mayStray = false)
    {
        if (Sight.FullScreenAd is { } ad)
            SitThrough(ad);
        else if (mayStray && Sight.Popups.Any() && dice.OneIn(3))
            TapAnyButton();
        else if (WaysOn(goal).FirstOrDefault(Sight.CanTap) is { } button)
            Tap(button);
        else if (Sight.IsAtHome)
            ChooseLevel(goal);
        else if (Sight.Level is { } level && Sight.CanTap(level.UIGamePlayController.PauseButton))
            PlayLevel(level, goal);
        else
            Wait(0.3);
    }

    static IEnumerable<Button?> WaysOn(Aim goal)
    {
        var reward = Sight.Open<PopupFinishLevel>();
        var chest = Sight.Open<StarChest>();
        // The order is the order of preference, and a closed popup yields null, which is passed
        // over. A button that serves the aim must therefore stand before the close button of the
        // same popup: the coin shop's ad button comes before its closeButton. For GetHome the
        // next-level entry is null, so the choice falls to HomeButton.
        return
        [
            Sight.Open<ConsentNotice>()?.ContinueButton, Sight.Open<ForceUpdateBox>()?.noThanksBtn,
            Sight.Open<DialogueRate>()?.btnClose, chest?.tapToOpenButton, chest?.closeButton,
            reward?.GoldButton, goal == Aim.GetHome ? null : reward?.NextLevelButton, reward?.HomeButton,
            Sight.Open<RevivePopup>()?.NoThanksButton, Sight.Open<FailPopUp>()?.closeButton,
            Sight.Open<QuitGamePopup>()?.QuitButton,
            WantsToLeave(goal) ? Sight.Open<PauseGamePopup>()?.HomeButton : Sight.Open<PauseGamePopup>()?.ContinueButton,
            .. goal == Aim.EarnCoins ? WaysToCoins() : [],
            Sight.Open<CoinShopPopUp>()?.closeButton, Sight.Open<GetMoreHintPopUp>()?.closeButton,
            Sight.Open<FullHeartsPopUp>()?.closeButton, Sight.Open<RemoveAdsPopUp>()?.closeButton,
            Sight.Open<SettingPopup>()?.CloseButton, Sight.Open<UnlockLevelPopup>()?.CloseButton,
            goal == Aim.PlayEvent ? Sight.Open<IndependenceDayEventPopup>()?.playButton : null,
            Sight.Open<IndependenceDayEventPopup>()?.closeButton,
        ];
    }

    // The shop opens only for a player who cannot pay.
    static IEnumerable<Button?> WaysToCoins() =>
    [
        Sight.Open<CoinShopPopUp>()?.Node.GetInTree<CoinShopElement>().First().watchAdsButton,
        Sight.Open<GetMoreHintPopUp>()?.buyHintButton,
        LevelProgress.IsTutorialLevel || Sight.Level?.CurrentLevel is null ? null : Sight.Level.UIGamePlayController.HideButton,
    ];

    /// <summary>
    /// A level that has not loaded counts as a reason to leave whatever the aim. Otherwise the
    /// pause popup would be answered with ContinueButton and the wait would go on.
    /// </summary>
    static bool WantsToLeave(Aim goal) => goal == Aim.GetHome || Sight.Level?.CurrentLevel is null;

    void SitThrough(SampleAdPanel ad)
    {
        // A rewarded ad is kept open until its reward is earned, even if it can be closed sooner,
        // as Ledger accepts no payment for it before that. Other formats are closed at the first
        // chance.
        if (Sight.CanTap(ad.CloseButton) && (ad.Format != SampleFormat.Rewarded || Sight.HasEarnedReward(ad)))
            Tap(ad.CloseButton!);
        else
            Wait(0.5);
    }

    void ChooseLevel(Aim goal)
    {
        var eventButton = game.Home.independenceDayEventButton.GetInTree<Button>().FirstOrDefault();
        var cards = game.Cards.Select(card => card.PlayButton).Where(Sight.CanTap).ToList();
        // Even a player after the event passes its button over one time in four. With cards in
        // view, the remaining branches switch mode in 1/3 of cases, scroll in 2/9 and tap a card
        // in 4/9. An empty list always goes to the mode buttons, so the last pick has a card to
        // choose from.
        if (goal == Aim.PlayEvent && Sight.CanTap(eventButton) && !dice.OneIn(4))
            Tap(eventButton!);
        else if (cards.Count == 0 || dice.OneIn(3))
            Tap(dice.Pick(game.Home.ModeArea.ItemModeArray).SeftButton);
        else if (dice.OneIn(3))
            game.Drag(Screen.Centre, by: new Vector2(0, 800), frames: 4);
        else
            Tap(dice.Pick(cards));
        Wait(dice.Pick(0, 0.5));
    }

    void PlayLevel(GamePlayController level, Aim goal)
    {
        // The wait counts from the first move that sees this controller, so a second try at a
        // level gets its full patience.
        if (level != awaitedLevel)
        {
            awaitedLevel = level;
            awaitedSince = Time.RealElapsed;
        }

        var tutorial = level.TutorialController;
        // The tutorial is checked before the goals because it wants its own taps, and a level that
        // offers no goal is simply waited for.
        if (goal == Aim.GetHome || (level.CurrentLevel is null && Time.RealElapsed > awaitedSince + LevelPatienceSeconds))
            Tap(level.UIGamePlayController.PauseButton);
        else if (TutorialController.IsTutorialing)
            game.Tap(tutorial.IsDoneStep1 ? Screen.Centre : game.ScreenPointOf(tutorial.CirCle_Maks));
        else if (level.GoalStickerController.GetNextGoal() is not { } next)
            Wait(0.3);
        else if (goal == Aim.Lose)
            game.Tap(dice.PointIn(new Rect(100, 600, 800, 1000)));
        else
            Seek(game.ScreenPointOf(next));
        Wait(dice.Pick(0, 0.1, 0.4));
    }

    /// <summary>
    /// Brings a goal into reach before tapping it. The drag runs opposite to the goal's offset: a
    /// goal 800 to the right of the centre gives -800, which is clamped to -500. One move may not
    /// be enough, so PlayLevel looks the point up again on its next turn.
    /// </summary>
    void Seek(Vector2 point)
    {
        outcome.Note($"seek {point:F0}");
        if (TestGame.IsInReach(point))
            game.Tap(point);
        else if (dice.OneIn(4))
            game.Pinch(Screen.Centre, 200, 600, frames: 3);
        else
            game.Drag(Screen.Centre, by: Vector2.Clamp(Screen.Centre - point, new(-500), new(500)), frames: 3);
    }
}
