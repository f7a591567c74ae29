/*
 * Checks the running game and records what comes up in it. OnCreate hooks the scene loads, and
 * OnLayout keeps track of loads and full disks on each pass, but takes its full look only every
 * quarter of a second. A look checks the saved progress, reports new names from Sights to the
 * Outcome, and passes each possible fault to Limit, which tolerates it for a set time. Failures
 * are thrown as assertions from within the game's own callbacks.
 */
namespace Bellwick.Game.Tests;

/// <summary>Watches one launch of the game from inside, and faults as soon as something is amiss.</summary>
sealed class Referee(TestGame game, Outcome outcome, SavedProgress progress) : Component
{
    const double SecondsBetweenLooks = 0.25;

    // Enough for a popup to finish closing, and for the slowest ad network to answer twice.
    const double LongestOverlap = 1.5;
    /// <summary>
    /// Comes to 6 seconds with a LongestAdDelay of 2, and grows with it.
    /// </summary>
    const double LongestFreeze = 2 + 2 * Mishaps.LongestAdDelay;

    /// <summary>
    /// When each present complaint was first seen. A look that finds the matter in order removes
    /// the entry, so only unbroken trouble adds up.
    /// </summary>
    readonly Dictionary<string, double> amissSince = [];
    HashSet<string> lastSeen = [];
    double nextLook;
    bool hasSwitchedScene;
    int levelIndex;

    protected override void OnCreate() => Scenes.Loaded += name =>
    {
        Assert.True(game.Root.SceneIsLoading, "The overlay closed before the scene changed.");
        Assert.False(hasSwitchedScene, "Two scene loads ran at once.");
        // Stays set until OnLayout sees the loading end, so a second load under the same overlay
        // trips the assertion above.
        hasSwitchedScene = true;
        levelIndex = GameData.LevelCurrent;
        outcome.Note(name);
    };

    protected override void OnLayout()
    {
        // This and the disk check run ahead of the throttle, because a state that comes and goes
        // between two looks would be missed.
        hasSwitchedScene &= game.Root.SceneIsLoading;
        if (game.Platform.Disk.IsFull)
            progress.NoteFullDisk();
        if (Time.RealElapsed < nextLook)
            return;

        nextLook = Time.RealElapsed + SecondsBetweenLooks;
        progress.Check();
        var seen = Sights().ToHashSet();
        // Reports only what the last look did not see: a popup that stays open is reported once,
        // and again if it closes and comes back.
        foreach (var name in seen.Except(lastSeen))
            outcome.Reach(name);
        lastSeen = seen;

        // A full-screen ad excuses the black cover and the stopped time. Each look during the ad
        // clears those two complaints, so their time starts afresh after it.
        var isAdShowing = Sight.FullScreenAd is not null;
        Limit("The black cover stays", !isAdShowing && game.Root.AdmobAds.blackImage.Active, LongestFreeze);
        Limit("Time stands still", !isAdShowing && Time.Scale != 1, LongestFreeze);
        Limit("One full-screen ad lies over another", IsAdOverAd(), 0);
        Limit("An ad lies over a control", IsControlUnderAd(), LongestOverlap);
        if (Sight.Level is { } level)
        {
            Assert.InRange(game.Hearts, 0, GameScene.MostHearts);
            Assert.Equal(game.Hearts, level.UIGamePlayController.HeartItems.Count(heart => !heart.IsLost));
        }
    }

    /// <summary>
    /// The first sighting only stores the time, because TryAdd succeeds, and a later look compares
    /// against it. An overlap first seen at 10.0 with a limit of 1.5 fails at the first look after
    /// 11.5. Even a limit of 0 takes two looks in a row, so a state that lasts a single look
    /// passes.
    /// </summary>
    void Limit(string complaint, bool isAmiss, double seconds)
    {
        if (!isAmiss)
            amissSince.Remove(complaint);
        else if (!amissSince.TryAdd(complaint, Time.RealElapsed) && Time.RealElapsed > amissSince[complaint] + seconds)
            Assert.Fail($"{complaint} in {Sight.Summary}.");
    }

    // The interstitial that ends a scene load is never refused, even by the ad for a return to the app.
    bool IsAdOverAd() =>
        Sight.Ads.Where(ad => ad.Status is not null).ToList() is [var below, _, ..]
        && !(below.Format == SampleFormat.AppOpen && game.Root.SceneIsLoading);

    /// <summary>Whether a touch that now lands on a banner or the rectangle would land on a button without it.</summary>
    static bool IsControlUnderAd()
    {
        // The ad views stop catching touches while the buttons beneath are probed. Any runs at
        // once, so the answer is settled before the raycasters are switched on again, which has to
        // happen before returning or the ads would stay dead to touches.
        var views = Sight.Ads.Where(ad => ad.Status is null).ToList();
        views.ForEach(view => view.Node.Get<Raycaster>()!.Enabled = false);
        var isCovered = views.Count > 0 && Sight.Buttons.Any(button => button.Node.Root.Get<SampleAdPanel>() is null
            && views.Any(view => IsUnder(view.Frame.ScreenRect, button)));
        views.ForEach(view => view.Node.Get<Raycaster>()!.Enabled = true);
        return isCovered;

        // Probes the point of the ad nearest to the button's centre, one unit inside the edge.
        // With an ad from 0 to 100 and a button centred at 120, it probes at 99.
        static bool IsUnder(Rect ad, Button button) => button.RectNode.ScreenRect is var rect && rect.Overlaps(ad)
            && Sight.Lands(Vector2.Clamp(rect.Centre, ad.Min + Vector2.One, ad.Max - Vector2.One), button);
    }

    IEnumerable<string> Sights()
    {
        List<string> sights = [.. Sight.Popups.Select(popup => $"popup: {popup.GetType().Name}")];
        sights.AddRange(Sight.Ads.Select(ad => $"ad: {ad.Format}"));
        Add(Time.UtcNow < UseProfile.RemoveAdsDateTime, "reward: ad-free window");
        // With the shop closed the whole chain gives null, which does not equal "0", so nothing is
        // added.
        Add(Sight.Open<CoinShopPopUp>()?.Node.GetInTree<CoinShopElement>().First().remainText.Text == "0", "reward: daily limit");
        Add(game.Platform.OpenedUrls.Count > 0, "link: store page");
        if (Sight.Level is not { } level)
            return sights;

        Add(level.UIGamePlayController.CheckAdsBreakPopUpShowing(), $"popup: {nameof(AdsBreakPopUp)}");
        Add(Sight.Open<CompletePopup>() is not null, $"won: {GameData.CurrentPlayMode}");
        Add(level.TutorialController.IsDoneStep3, "level: tutorial finished");
        Add(level.CurrentLevel is null && !game.Root.SceneIsLoading, "level: late or not loaded");
        Add(RevivePopup.Instance is not null && game.Hearts > 0, "level: revived");
        // The index was noted when the scene loaded, so a higher one while the fail popup is still
        // open means that the player moved on without winning.
        Add(Sight.Open<FailPopUp>() is not null && GameData.LevelCurrent > levelIndex, "level: skipped");
        Add(Sight.Open<QuitGamePopup>() is not null && game.Root.SceneIsLoading, "level: quit");
        return sights;

        void Add(bool isSeen, string name) => sights.AddRange(isSeen ? [name] : []);
    }
}
