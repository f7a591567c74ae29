/*
 * Checks the popups inside a level: pause and quit, the revive countdown, giving up with its
 * restart and skip, and the offers of hints and hearts. Most tests reach them by missing five
 * times, which uses up all hearts and brings up RevivePopup; GiveUp then leads on to the buttons
 * of the fail popup. WithRewardedAds makes ads available, and without it the same buttons only
 * show a message.
 */
namespace Bellwick.Game.Tests;

public class LevelPopupTests
{
    [Fact]
    public void The_pause_popup_flips_the_switches_shields_the_picture_and_survives_a_cancelled_quit()
    {
        using var game = Meadow.Open();
        game.Tap(game.Display.PauseButton);
        var pause = game.WaitFor<PauseGamePopup>();
        game.Tap(pause.MusicButton);
        game.Tap(pause.VibrationButton);
        // The popup lies over the picture, so this miss must cost nothing; the one after
        // ContinueButton does.
        game.Miss();
        var profile = game.Root.UseProfile;
        Assert.Equal((false, true, false, 5), (profile.OnMusic, profile.OnSound, profile.OnVibration, game.Hearts));
        Assert.Equal((pause.MusicIconOffSprite, pause.ButtonOffSprite), (pause.MusicImage.Sprite, pause.MusicButtonImage.Sprite));

        game.Tap(pause.HomeButton);
        game.Tap(game.WaitFor<QuitGamePopup>().CloseButton);
        game.Tap(pause.ContinueButton);
        game.Miss();
        Assert.Equal(4, game.Hearts);
        // Vibration was switched off above, so even the miss that cost a heart leaves no trace
        // here.
        Assert.Empty(game.Platform.Vibrations);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_display_opens_no_popup_between_the_deciding_tap_and_the_popup_that_follows_it(bool wins)
    {
        using var game = Meadow.Open();
        // A win takes one miss and then every object; a loss takes all five hearts, and the loop
        // below is skipped.
        game.Miss(wins ? 1 : 5);
        for (var id = 0; wins && id < game.Objects.Length; id++)
            game.Find(id);

        // The three buttons are tapped in the gap before the result popup. Had one of them opened
        // its own, Assert.Single would find two.
        game.Tap(game.Display.PauseButton);
        game.Tap(game.Display.AddHeartButton);
        game.Tap(game.Display.HideButton);
        game.Run(2);
        Assert.IsType(wins ? typeof(CompletePopup) : typeof(RevivePopup), Assert.Single(Sight.Popups));
    }

    [Fact]
    public void After_the_countdown_only_no_thanks_is_left_and_a_restart_begins_afresh()
    {
        using var game = Meadow.Open();
        game.Find(0);
        game.Miss(5);
        game.RunUntil(() => RevivePopup.Instance is not null);
        var revive = RevivePopup.Instance!;

        // The ring empties easing out: three quarters of it are gone at half time.
        Assert.Equal(4, game.RunUntil(() => revive.CircleHeart.FillAmount <= 0.25f), 0.05);
        // At half time this button must not work yet, so no fail popup may follow.
        game.Tap(revive.NoThanksButton.RectNode);
        Assert.Null(Scenes.Find<FailPopUp>());
        // Four more seconds complete a countdown of eight, and only then is reviving no longer on
        // offer.
        Assert.Equal(4, game.RunUntil(() => !revive.ContinueButton.Interactable), 0.1);

        game.Tap(game.GiveUp().restartButton);
        // The old and the new scene have the same name, so the load has to be seen to begin before
        // that name means anything.
        game.RunUntil(() => game.Root.SceneIsLoading);
        game.WaitForScene(SceneName.GAME_PLAY_SCENE);
        // The object found before the loss is forgotten: the count is back at 0 of 4.
        Assert.Equal((1, 5, "0/4"), (GameData.LevelCurrent, game.Hearts, game.Display.PieceCountText.Text));
    }

    [Fact]
    public void An_ad_revives_with_one_heart_and_the_next_miss_starts_the_countdown_afresh()
    {
        using var game = Meadow.Open(arrange: WithRewardedAds);
        game.Miss(5);
        var revive = game.WaitFor<RevivePopup>();
        game.Tap(revive.ContinueButton);
        game.WatchAd();
        // As long as the whole countdown, so one that kept running after the ad would have ended
        // by now.
        game.Run(8);
        Assert.Equal((1, "O----", false), (game.Hearts, game.HeartIcons, revive.Node.Active));

        game.Miss();
        // The same popup object comes back, so it has to undo its earlier state: ContinueButton
        // works again and NoThanksButton is back at scale zero.
        Assert.Same(revive, game.WaitFor<RevivePopup>());
        Assert.Equal((true, Vector3.Zero), (revive.ContinueButton.Interactable, revive.NoThanksButton.Node.LocalScale));
    }

    /// <summary>
    /// Level 2 is the last that can be played here, so skipping it leads home although the progress
    /// still moves on to 3.
    /// </summary>
    [Theory]
    [InlineData(1, SceneName.GAME_PLAY_SCENE)]
    [InlineData(2, SceneName.HOME_SCENE)]
    public void A_skip_counts_as_a_win_and_leads_to_the_next_level_if_there_is_one(int level, string scene)
    {
        using var game = Meadow.Open(level: level, arrange: WithRewardedAds);
        game.Miss(5);
        game.Tap(game.GiveUp().nextLevelButton);
        game.WatchAd();
        Assert.Equal((level + 1, 1), (GameData.LevelCurrent, UseProfile.LastStarReceive));
        Assert.True(GameData.GetLevelCompleted(level, PlayMode.NormalNew));
        Assert.True(GameData.GetLevelUnlocked(level + 1, PlayMode.NormalNew));
        game.RunUntil(() => game.Root.SceneIsLoading);
        game.WaitForScene(scene);

        // Once it has been won, the level is reported no more.
        game.OpenLevel(level);
        game.Miss(5);
        game.WaitFor<RevivePopup>();
        // Reports count levels from 1, hence level + 1. The three expected lines all belong to the
        // first run, and the second loss adds none.
        var reports = game.Analytics()
            .Where(line => line.Name.StartsWith("level_") && line.Params.Contains($"\"level\":\"{level + 1}\""));
        Assert.Equal(["level_start", "level_end", "level_end"], reports.Select(line => line.Name));
    }

    [Theory]
    [InlineData(3, SceneName.GAME_PLAY_SCENE)]
    [InlineData(6, SceneName.HOME_SCENE)]
    public void A_skip_advances_the_event_and_the_last_leads_home_without_a_chest(int level, string scene)
    {
        using var game = TestGame.InLevel(level, PlayMode.IndependenceDayEvent, WithRewardedAds);
        // The event keeps its own progress besides the current level, so it has to be set to the
        // level being played.
        GameData.CurrentIndependenceDayEventLevel = level;
        game.Miss(5);
        game.Tap(game.GiveUp().nextLevelButton);
        game.WatchAd();
        game.RunUntil(() => game.Root.SceneIsLoading);
        game.WaitForScene(scene);
        // Unlike a skipped ordinary level, an event level brings no star, and skipping the
        // seventh, number 6, pays nothing from the final chest.
        Assert.Equal((level + 1, 0, 0), (GameData.CurrentIndependenceDayEventLevel, UseProfile.LastStarReceive, GameData.Gold));
    }

    [Fact]
    public void Without_an_ad_reviving_and_skipping_only_say_so()
    {
        using var game = Meadow.Open();
        game.Miss(5);
        game.Tap(game.WaitFor<RevivePopup>().ContinueButton);
        Assert.Contains("Video is not available", game.FloatingTexts);
        var fail = game.GiveUp();
        game.Tap(fail.nextLevelButton);
        Assert.Contains("No ads available!", game.FloatingTexts);
        // Both refusals leave everything as it was: no heart, the same level, and no completion.
        Assert.Equal((0, 1, false), (game.Hearts, GameData.LevelCurrent, GameData.GetLevelCompleted(1, PlayMode.NormalNew)));

        game.Tap(fail.closeButton);
        game.WaitForScene(SceneName.HOME_SCENE);
    }

    [Fact]
    public void Ads_pay_for_a_hint_and_for_full_hearts()
    {
        using var game = Meadow.Open(arrange: WithRewardedAds);
        // Two hearts are lost first, so that the refill to five can be seen.
        game.Miss(2);
        game.Tap(game.Display.HideButton);
        var hints = game.WaitFor<GetMoreHintPopUp>();
        game.Tap(hints.watchAdsButton);
        game.WatchAd();
        game.Tap(hints.closeButton);
        // The hint popup has to be gone before the display beneath it can be tapped again.
        game.RunUntil(() => !hints.Node.Active);

        game.Tap(game.Display.AddHeartButton);
        game.Tap(game.WaitFor<FullHeartsPopUp>().watchAdsButton);
        game.WatchAd();
        Assert.Equal(("1", 5, "OOOOO"), (game.Display.HintText.Text, game.Hearts, game.HeartIcons));
    }

    static void WithRewardedAds(TestGame game) => game.FillAds(SampleFormat.Rewarded);
}
