/*
 * Checks every change of coins and hints against a cause that can be seen in the game at that
 * moment. OnFrame remembers the latest ad and the button under the finger, because the payment may
 * come after they have gone. The listeners call Book, which works out the change since the last
 * booking and asks ReasonForCoins or ReasonForHints to name it. Naming a reason uses up its
 * evidence, and a change without a reason fails the run.
 */
namespace Bellwick.Game.Tests;

/// <summary>Demands a reason for every change of coins and hints, and lets each reason serve once.</summary>
sealed class Ledger(Outcome outcome) : Component
{
    /// <summary>
    /// Holds the finish popups and ads that have already paid. Add returns false for one that is in
    /// the set, so a second payment from it finds no reason.
    /// </summary>
    readonly HashSet<object> spent = [];
    int coins = GameData.Gold;
    int hints = GameData.HintItem;
    bool isEventPrizeDue = !SeasonalEvent.IsFinished;
    /// <summary>
    /// The two chests take turns: the small one clears this flag and the large one sets it again,
    /// so neither can pay twice running.
    /// </summary>
    bool isSmallChestDue = UseProfile.CurrentStarReward < StarChestReward.SmallChestStars;
    SampleAdPanel? watchedAd;
    Button? pressed;
    /// <summary>
    /// Set when coins are booked for a bought hint or the event chest. ReasonForHints accepts the
    /// matching hints only in that same frame, so the coins have to be booked first.
    /// </summary>
    long hintsPaidFrame = -1;

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.GOLD, _ => Book("coins", ref coins, GameData.Gold, ReasonForCoins));
        this.RegisterListener(EventID.HINT_ITEM, _ => Book("hints", ref hints, GameData.HintItem, ReasonForHints));
    }

    protected override void OnFrame()
    {
        // An interstitial stands in when there is no rewarded ad.
        foreach (var root in Scenes.Roots)
        {
            if (root.Get<SampleAdPanel>() is { Format: SampleFormat.Rewarded or SampleFormat.Interstitial } ad)
                watchedAd = ad;
        }

        // Once a button is found it is kept until no touch is left, even if the pointer slides off
        // it or the button's popup closes.
        pressed = Input.TouchCount == 0 ? null : pressed ?? Raycaster.HitAt(Input.PointerPosition)?.GetInParents<Button>();
    }

    void Book(string what, ref int booked, int now, Func<int, string?> reasonFor)
    {
        // The balance is passed by reference, so coins and hints each keep their own. Going from
        // 100 to 120 gives a change of 20, and the next change is counted from 120.
        var change = now - booked;
        booked = now;
        var reason = reasonFor(change);
        Assert.True(now >= 0 && reason is not null, $"The {what} changed by {change} to {now} in {Sight.Summary}.");
        outcome.Reach($"{what}: {reason}");
    }

    string? ReasonForCoins(int change)
    {
        var reward = Sight.Open<PopupFinishLevel>();
        var stars = UseProfile.CurrentStarReward;
        var isChestOpen = HomeController.Instance is not null && Sight.Open<StarChest>() is not null;
        switch (change)
        {
            case 20 when reward is not null && spent.Add(reward):
                return "base reward";
            // With a Multiplier of 3 only 60 fits. Without an open finish popup the product is
            // null and equals no change, so the popup is never null when it is spent.
            case 40 or 60 or 100 when change == reward?.Multiplier * 20 && spent.Add(reward!) && SpendAd():
                return "multiplied reward";
            case 50 when Sight.Open<CoinShopPopUp>() is not null && SpendAd():
                return "shop";
            case 10 when isChestOpen && stars >= 3 && isSmallChestDue:
                isSmallChestDue = false;
                return "small chest";
            case 30 when isChestOpen && stars >= 7 && !isSmallChestDue:
                isSmallChestDue = true;
                return "large chest";
            case 200 when SeasonalEvent.IsFinished && isEventPrizeDue:
                isEventPrizeDue = false;
                hintsPaidFrame = Time.Frame;
                return "event chest";
            // SpendPress clears the press only when the button matches, so a failed guard here
            // leaves it for the two other cases of -50.
            case -50 when SpendPress(GetMoreHintPopUp.Instance?.buyHintButton):
                hintsPaidFrame = Time.Frame;
                return "hint bought";
            case -50 when SpendPress(FullHeartsPopUp.Instance?.buyButton):
                return Sight.Level!.GameScene.HeartCount < GameScene.MostHearts ? "hearts bought" : null;
            case -50 when SpendPress(UnlockLevelPopup.Instance?.UnlockLevelByCoinButton):
                return "level bought";
            default:
                return null;
        }
    }

    /// <summary>
    /// The same-frame case is tried first, so a hint paid for with coins does not use up an ad that
    /// was watched earlier.
    /// </summary>
    string? ReasonForHints(int change) => change switch
    {
        1 or 5 when hintsPaidFrame == Time.Frame => change == 1 ? "bought" : "event chest",
        1 when Sight.Open<GetMoreHintPopUp>() is not null && SpendAd() => "for an ad",
        -1 when SpendPress(Sight.Level?.UIGamePlayController.HideButton)
            && Sight.Level!.GoalStickerController.GetNextGoal() is not null && !LevelProgress.IsTutorialLevel => "used",
        _ => null,
    };

    /// <summary>
    /// The ad is marked as spent last, so a rewarded ad whose reward is not yet earned can still
    /// serve later.
    /// </summary>
    bool SpendAd() =>
        watchedAd is { } ad && (ad.Format == SampleFormat.Interstitial || Sight.HasEarnedReward(ad)) && spent.Add(ad);

    bool SpendPress(Button? button)
    {
        if (button is null || button != pressed)
            return false;

        pressed = null;
        return true;
    }
}
