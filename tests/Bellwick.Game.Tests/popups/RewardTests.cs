/*
 * Follows a won level through its popups: CompletePopup with the finished picture, then
 * PopupFinishLevel, where the player takes the base reward or watches an ad for the multiplier
 * under a swinging arrow, and last the way on to a replay, the next level or home. Won opens a
 * level, finds every object and returns at that moment, so each test waits for the popup it needs.
 * The base reward is 20 gold, and the multiplied sums in the tests follow from it.
 */
namespace Bellwick.Game.Tests;

public class RewardTests
{
    [Fact]
    public void A_win_shows_the_picture_for_two_seconds_and_asks_for_a_rating_only_once()
    {
        // Won switches the rating off before it runs this callback, so the true set here is what
        // counts.
        using var game = Won(level: 0, _ => UseProfile.CanShowRate = true);
        var complete = CompletePopup.Instance!;
        // RunUntil returns the seconds that passed, which makes this a check of the length: 2
        // seconds, give or take 0.05.
        Assert.Equal(2, game.RunUntil(() => !complete.Node.Active), 0.05);
        Assert.Equal("0-full", complete.CompleteLevelImage.Sprite!.Name);
        Assert.NotNull(Scenes.Find<DialogueRate>());

        var reward = game.TakeBaseReward();
        Assert.Equal(("Complete level 1", "20", 20), (reward.NextLevelText.Text, reward.GoldText.Text, GameData.Gold));
        game.Tap(reward.ReplayButon);
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
        game.FindAll();
        game.WaitFor<PopupFinishLevel>();
        // The replay stays on level 0 and is won again, and this time no rating dialog comes up
        // between the picture and the reward.
        Assert.Equal((0, 2, null), (GameData.LevelCurrent, UseProfile.LastStarReceive, DialogueRate.instance));
    }

    [Fact]
    public void The_highlight_and_the_offer_begin_on_the_first_slot_and_follow_the_arrow()
    {
        using var game = Won();
        game.RunUntil(() => PopupFinishLevel.Instance?.Node.Active == true);
        var reward = PopupFinishLevel.Instance!;
        var slots = reward.GachaItemInfoArray;
        List<string> seen = [];
        // Steps frame by frame and notes an entry when it differs from the last one, so a state
        // that lasts many frames counts once. A frame in which highlight, sprite and offer
        // disagree adds an entry of its own and fails the comparison below.
        for (; seen.Count < 2; game.Step())
        {
            // The highlight counts as being on a slot when the two positions are exactly equal;
            // anywhere else gives -1 and looksRight is false.
            var lit = Array.FindIndex(slots, slot => slot.ItemRect.AnchoredPosition == reward.AuraRect.AnchoredPosition);
            var looksRight = lit >= 0 && reward.AuraImage.Sprite == reward.SpriteAuras[slots[lit].IndexSprite];
            var entry = $"{lit} {reward.XValueGachaText.Text} {looksRight}";
            if (entry != seen.LastOrDefault())
                seen.Add(entry);
        }

        Assert.Equal(["0 GET x2 True", "1 GET x3 True"], seen);
    }

    [Fact]
    public void The_arrow_crosses_every_slot_and_keeps_swinging_when_there_is_no_ad()
    {
        using var game = Won();
        var reward = game.WaitFor<PopupFinishLevel>();
        game.Tap(reward.GetGachaButton);
        Assert.Contains("Video is not available", game.FloatingTexts);

        // Waits for the left end of the swing first, so that the loop below sees one whole
        // crossing from left to right and the offers come in a fixed order.
        game.RunUntil(() => reward.ArowRect.AnchoredPosition.X < -319);
        List<string> offers = [];
        for (; reward.ArowRect.AnchoredPosition.X < 319; game.Step())
        {
            // Slots must meet without a gap, or the arrow would at some frame point at no offer.
            Assert.Contains(reward.GachaItemInfoArray, slot => slot.Spans(reward.ArowRect.AnchoredPosition.X));
            var offer = $"{reward.XValueGachaText.Text} {reward.RewardGachaText.Text}";
            if (offer != offers.LastOrDefault())
                offers.Add(offer);
        }

        // Each sum is the base 20 times the multiplier, as in 20 x 5 = 100. The earlier tap
        // without an ad must not have stopped the arrow or paid anything.
        Assert.Equal(["GET x2 40", "GET x3 60", "GET x5 100", "GET x3 60", "GET x2 40"], offers);
        Assert.Equal(0, GameData.Gold);
    }

    [Fact]
    public void The_reward_dialog_holds_still_when_the_way_on_takes_the_place_of_the_choice()
    {
        using var game = Won();
        var panel = game.WaitFor<PopupFinishLevel>().mainPanel!;
        // Taken while the choice is still shown; TakeBaseReward then brings up the way on, and the
        // panel may neither move nor change size.
        var before = panel.ScreenRect;
        game.TakeBaseReward();
        Assert.Equal(before, panel.ScreenRect);
    }

    [Fact]
    public void The_decline_button_is_edged_like_every_other_button_and_not_flat_like_a_switched_off_one()
    {
        using var game = Won();
        var button = game.WaitFor<PopupFinishLevel>().GoldButton.RectNode.ScreenRect;
        using var frame = game.Draw(1);
        // Screen positions count up from the bottom and pixel rows down from the top, hence the
        // subtraction.
        var row = (int)(Screen.Height - button.Centre.Y);
        var edge = Enumerable.Range((int)button.X, 12).Select(x => frame.GetPixel(x, row));
        // One dark pixel among the 12 from the left side inwards proves the edge. A sum below 240
        // means less than 80 per channel on average.
        Assert.Contains(edge, pixel => pixel.Red + pixel.Green + pixel.Blue < 240);
    }

    [Fact]
    public void An_ad_closed_early_reopens_the_choice_and_a_watched_one_pays_the_multiplier_once()
    {
        using var game = Won(arrange: game => game.FillAds(SampleFormat.Rewarded));
        var reward = game.WaitFor<PopupFinishLevel>();
        game.Tap(reward.GetGachaButton);
        game.CloseAd();
        game.Run(2);
        Assert.Equal((0, true), (GameData.Gold, reward.ArowTween!.IsPlaying));

        // Slots worth 3 lie on both sides of the 5, so waiting for 3 and then 5 catches the arrow
        // just as it enters the middle slot, with the most time left for the tap.
        game.RunUntil(() => reward.Multiplier == 3);
        game.RunUntil(() => reward.Multiplier == 5);
        game.Tap(reward.GetGachaButton);
        game.WatchAd();
        // The 100 gold is stored at once, but the label stays at "0" until the flying coins
        // arrive. Whoever reads the balance must use GameData and not the label.
        Assert.Equal((100, "0"), (GameData.Gold, reward.GoldText.Text));
        Assert.Equal(MoneyEffect.ArrivalSeconds, game.RunUntil(() => reward.GoldText.Text == "100"), 0.1);
        game.Tap(reward.GoldButton.RectNode);
        game.RunUntil(() => reward.NextLevelButton.Node.Active);
        // Going on with the gold button after the ad adds no base reward: the balance is still 100
        // and not 120.
        Assert.Equal((100, "100", false), (GameData.Gold, reward.RewardValueText.Text, reward.ArowTween.IsPlaying));
    }

    /// <summary>
    /// Level 1 leads on to level 2, whose preview the second row deletes, so the game complains and
    /// goes home. Level 2 has no successor, so it goes home without a complaint. LevelCurrent moves
    /// up in all three rows.
    /// </summary>
    [Theory]
    [InlineData(1, null, SceneName.GAME_PLAY_SCENE, false)]
    [InlineData(1, "2-preview", SceneName.HOME_SCENE, true)]
    [InlineData(2, null, SceneName.HOME_SCENE, false)]
    public void Next_plays_the_next_level_if_there_is_one_and_its_files_are_here(
        int level, string? lost, string scene, bool complains)
    {
        using var game = Won(level);
        var reward = game.TakeBaseReward();
        if (lost is not null)
            File.Delete(StaticController.GetLocalPath(lost));
        game.Tap(reward.NextLevelButton);
        Assert.Equal((level + 1, complains), (GameData.LevelCurrent, game.FloatingTexts.Contains("Download fail!")));
        game.FollowLoadTo(scene);
    }

    [Fact]
    public void A_mode_without_a_list_shows_the_placeholder_and_leads_home()
    {
        using var game = TestGame.InLevel(0, PlayMode.NODE);
        game.FindAll();
        Assert.Same(StaticController.DefaultSprite, game.WaitFor<CompletePopup>().CompleteLevelImage.Sprite);
        game.Tap(game.TakeBaseReward().NextLevelButton);
        // Having no next level is not a failed download, so the way home must come without that
        // message.
        Assert.DoesNotContain("Download fail!", game.FloatingTexts);
        game.FollowLoadTo(SceneName.HOME_SCENE);
    }

    /// <summary>
    /// The rating is off by default so that its dialog does not get in the way of the reward. The
    /// caller owns the returned game and has to dispose it.
    /// </summary>
    static TestGame Won(int level = 1, Action<TestGame>? arrange = null)
    {
        var game = Meadow.Open(level: level, arrange: game =>
        {
            UseProfile.CanShowRate = false;
            arrange?.Invoke(game);
        });
        game.FindAll();
        return game;
    }
}
