/*
 * Covers the five hearts of a level: how misses take them, what happens when none is left, and how
 * a refill is bought. HeartIcons gives the display as text, with O for a heart and - for a lost
 * one. The icons and the revive popup follow a miss with a delay, so the tests run the game before
 * they look.
 */
namespace Bellwick.Game.Tests;

public class HeartTests
{
    [Fact]
    public void Misses_knock_hearts_out_from_the_right_and_the_fifth_brings_the_revive_popup()
    {
        using var game = Meadow.Open();
        game.Find(0);
        game.Miss(2);
        game.Run(0.6);
        Assert.Equal("OOO--", game.HeartIcons);

        game.Miss(3);
        // One miss more than there are hearts: the count stays at 0 instead of going below it.
        game.Miss();
        Assert.Equal((0, null), (game.Hearts, RevivePopup.Instance));
        game.RunUntil(() => RevivePopup.Instance is not null);
        Assert.Equal("-----", game.HeartIcons);
        Assert.Equal("Completed 1/4", game.WaitFor<RevivePopup>().CompleteText.Text);
        Assert.Equal(("-----", false), (game.HeartIcons, game.Play.IsPlaying));
    }

    [Fact]
    public void Marks_of_quick_misses_each_show_and_are_then_put_away()
    {
        using var game = Meadow.Open();
        game.Miss(4);
        Assert.Equal(4, Scenes.FindAll<Wrong>().Count(mark => Vector2.Distance(game.ScreenPointOf(mark), game.EmptySpot) < 80));
        game.Run(0.6);
        Assert.All(Scenes.FindAll<Wrong>(), mark => Assert.Equal(new Vector3(1000, 1000, 0), mark.Node.Position));
    }

    [Fact]
    public void Finding_the_last_object_just_after_the_last_heart_wins_the_level()
    {
        using var game = Meadow.Open(objects: 1);
        game.Miss(5);
        // The object is tapped in the gap before the popup comes up, and the win takes precedence
        // over it.
        game.FindAll();
        Assert.Null(RevivePopup.Instance);
        Assert.True(GameData.GetLevelCompleted(1, PlayMode.NormalNew));
    }

    [Fact]
    public void The_add_button_refuses_full_hearts_and_sells_a_refill_otherwise()
    {
        // Gold for exactly one refill, as the final balance of 0 shows.
        using var game = Meadow.Open(arrange: _ => GameData.Gold = 50);
        game.Tap(game.Display.AddHeartButton);
        Assert.Equal(["Max heart"], game.FloatingTexts);

        game.Miss(3);
        game.Tap(game.Display.AddHeartButton);
        var popup = game.WaitFor<FullHeartsPopUp>();
        game.Tap(popup.buyButton);
        // Taps the same spot again right after the purchase, which must not charge twice or go
        // below zero.
        game.Tap(popup.buyButton.RectNode);
        game.Run(0.5);

        Assert.Equal((5, "OOOOO", "0", false), (game.Hearts, game.HeartIcons, game.Display.GoldText.Text, popup.Node.Active));
    }
}
