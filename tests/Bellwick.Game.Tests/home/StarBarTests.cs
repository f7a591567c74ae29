/*
 * Checks how pending stars fly into the bar on the home screen and which chests they open on the
 * way. LastStarReceive holds the stars still to come and CurrentStarReward those in the bar;
 * ComingHomeWith sets both and reloads home. CollectEverything then opens chests until the
 * graphicRaycaster is enabled again, the sign that the show is over. The chests stand at 3 stars,
 * worth 10 coins, and at 7, worth 30, after which the bar is empty.
 */
namespace Bellwick.Game.Tests;

public class StarBarTests
{
    /// <summary>
    /// In the fourth row 2 + 5 = 7 passes both chests and empties the bar. In the last, 5 + 3 = 8
    /// also ends at 0, so the star beyond 7 is not carried over.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "", 2)]
    [InlineData(2, 1, "+10", 3)]
    [InlineData(3, 1, "", 4)]
    [InlineData(2, 5, "+10 +30", 0)]
    [InlineData(5, 3, "+30", 0)]
    public void Stars_fly_in_and_open_the_chests_that_they_reach_before_the_screen_takes_touches(
        int inBar, int pending, string chests, int after)
    {
        using var game = ComingHomeWith(inBar, pending);
        game.Tap(game.Home.SettingButton.RectNode);
        Assert.Null(SettingPopup.Instance);

        var shown = CollectEverything(game);
        Assert.Equal(chests, string.Join(' ', shown));
        // int.Parse accepts the leading plus, so "+10" and "+30" add up to 40.
        Assert.Equal($"{shown.Sum(int.Parse)}", game.Home.GoldText.Text);
        Assert.Equal((after, 0), (UseProfile.CurrentStarReward, UseProfile.LastStarReceive));
        var bar = game.Home.starChestReward;
        Assert.Equal((after / 7f, after >= 3), (bar.progressImage.FillAmount, bar.gift3Open.Active));
        game.Tap(game.Home.SettingButton);
    }

    [Fact]
    public void Stars_that_an_interstitial_holds_still_are_judged_only_when_they_have_landed()
    {
        using var game = ComingHomeWith(2, 1);
        Time.Scale = 0;
        // Six seconds go by with game time at a standstill, so a chest that waited for real time
        // instead of the landing would open here.
        game.Run(6);
        Assert.Null(StarChest.Instance);

        Time.Scale = 1;
        Assert.Equal(["+10"], CollectEverything(game));
    }

    [Fact]
    public void The_second_chest_opens_at_full_size_closed_and_in_its_own_skin()
    {
        using var game = ComingHomeWith(2, 5);
        game.CollectChest();

        // Game time lags, so the first chest is still shrinking when the second opens.
        Time.Scale = 0.2f;
        var chest = game.WaitFor<StarChest>();
        game.Run(1);
        var skeleton = chest.chestAnimation.Skeleton;
        Assert.Equal((Vector3.One, 1), (chest.panel.Node.LocalScale, chest.panel.Alpha));
        // A lid attachment means that the chest is closed; once it has opened, the slot is empty.
        Assert.Equal("chest-red-lid", skeleton.FindSlot("lid")!.Attachment!.Sprite.Name);

        Time.Scale = 1;
        game.Tap(chest.tapToOpenButton);
        game.Run(2);
        Assert.Equal((null, "idle_opened"), (skeleton.FindSlot("lid")!.Attachment, skeleton.Current(0)!.Animation.Name));
    }

    [Theory]
    [InlineData(1.45, false)]
    [InlineData(1.75, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Leaving_at_any_moment_neither_counts_a_star_twice_nor_loses_a_chest(double seconds, bool crashes)
    {
        using var first = ComingHomeWith(2, 5);
        first.Run(seconds);
        using var game = crashes ? first.Reopen().Launch() : first.Restart();
        CollectEverything(game);
        // Wherever the first session broke off, 2 + 5 stars must pay 10 + 30 coins exactly once
        // over both sessions.
        Assert.Equal((40, 0, 0), (GameData.Gold, UseProfile.CurrentStarReward, UseProfile.LastStarReceive));
    }

    [Fact]
    public void A_quit_in_mid_flight_counts_each_star_once()
    {
        using var first = ComingHomeWith(3, 3);
        // Half a star past the fourth of seven, the bar is still filling towards 6. Going from 3
        // to 6 reaches no chest, so only the count can go wrong.
        first.RunUntil(() => first.Home.starChestReward.progressImage.FillAmount > 4.5f / 7);
        using var game = first.Restart();
        Assert.Empty(CollectEverything(game));
        Assert.Equal(6, UseProfile.CurrentStarReward);
    }

    static TestGame ComingHomeWith(int inBar, int pending)
    {
        var game = TestGame.AtHome();
        UseProfile.CurrentStarReward = inBar;
        UseProfile.LastStarReceive = pending;
        // The reload has to come after both counters are set, since home plays the pending stars
        // when it comes up.
        game.ReloadHome();
        return game;
    }

    static List<string> CollectEverything(TestGame game)
    {
        List<string> chests = [];
        // Each round ends at a chest or at the enabled raycaster, and only the latter stops the
        // loop, so any number of chests is handled, even none.
        for (game.RunUntil(IsDue); !game.Home.graphicRaycaster.Enabled; game.RunUntil(IsDue))
            chests.Add(game.CollectChest());
        return chests;

        bool IsDue() => game.Home.graphicRaycaster.Enabled || Scenes.Find<StarChest>() is not null;
    }
}
