/*
 * Checks that floating texts can be read while they rise. Two tests compare the path of the text
 * with the buttons and labels of the popup that comes up with it, through AssertRisesClearOf; the
 * third compares it with the top edge of the screen. An effect has to be looked up while it is
 * still active, because it switches its node off at the end of its rise.
 */
namespace Bellwick.Game.Tests;

public class FeedbackTests
{
    [Fact]
    public void A_refusal_rises_clear_of_the_coin_shop_that_opens_with_it()
    {
        using var game = TestGame.AtHome();
        game.Tap(game.Card(2).LockObject);
        game.Tap(game.WaitFor<UnlockLevelPopup>().UnlockLevelByCoinButton);
        var shop = game.WaitFor<CoinShopPopUp>();
        AssertRisesClearOf(game, shop.Node, effect => effect.textContent, "Not enough gold!");
    }

    [Fact]
    public void The_declined_reward_rises_clear_of_the_buttons_that_it_brings()
    {
        using var game = Meadow.Open(arrange: _ => UseProfile.CanShowRate = false);
        game.FindAll();
        var reward = game.WaitFor<PopupFinishLevel>();
        game.Tap(reward.GoldButton);
        game.RunUntil(() => reward.ReplayButon.Node.Active);
        AssertRisesClearOf(game, reward.Node, effect => effect.addValueTxt, "+20");
    }

    [Fact]
    public void A_refusal_from_the_top_bar_stays_on_the_screen_through_its_rise()
    {
        using var game = TestGame.InLevel();
        game.Tap(game.Display.AddHeartButton);
        var effect = Scenes.FindAll<MoneyEffect>().Single(effect => effect.Node.Active);
        Assert.Equal("Max heart", effect.textContent.Text);
        for (var frames = 0; effect.Node.Active && frames < 300; frames++)
        {
            var seen = effect.textContent.RectNode.ScreenRect;
            // A text that has faded below 0.2 may pass the top edge, since it can hardly be seen
            // by then.
            Assert.True(effect.canvasGroup.Alpha < 0.2f || seen.Top <= Screen.Height, $"It leaves the screen at {seen}.");
            game.Step();
        }
    }

    /// <summary>Follows the floating text through its rise, and compares its path with the popup once that has settled.</summary>
    static void AssertRisesClearOf(TestGame game, Node popup, Func<MoneyEffect, Label> part, string text)
    {
        // Single fails if the text is missing or if two copies of it rise at once.
        var effect = Scenes.FindAll<MoneyEffect>().Single(effect => effect.Node.Active && part(effect).Text == text);
        var path = new List<Rect>();
        for (var frames = 0; effect.Node.Active && frames < 300; frames++)
        {
            if (effect.canvasGroup.Alpha > 0.2f)
                path.Add(part(effect).RectNode.ScreenRect);
            game.Step();
        }

        // Measured after the loop, because buttons still moving into place would give rectangles
        // that the player sees only in passing. Labels without text have nothing to hide, so they
        // are left out.
        var landmarks = popup.GetInTree<Button>().Select(button => button.RectNode)
            .Concat(popup.GetInTree<Label>().Where(label => label.Text != "").Select(label => label.RectNode))
            .Select(rect => (rect.Name, rect.ScreenRect)).ToList();
        // Without landmarks the overlap check would pass with nothing to compare.
        Assert.NotEmpty(landmarks);
        // One touching frame anywhere along the path is enough to count a landmark as covered.
        var covered = landmarks.Where(landmark => path.Exists(landmark.ScreenRect.Overlaps)).Select(landmark => landmark.Name);
        Assert.False(covered.Any(), $"{text} covers {string.Join(", ", covered)}.");
    }
}
