/*
 * Plays through the rating dialog and checks which way out the game takes: the in-app review, the
 * store page, or just a thank-you. Answer opens the dialog, taps stars and confirms, and hands the
 * dialog back so that a test can look at it even after it has closed. The review service is
 * replaced through Statics by a fake that counts launches or by one that breaks at a chosen point.
 * That swap is made in the callback given to TestGame.AtHome, well before the dialog asks for a
 * review.
 */
namespace Bellwick.Game.Tests;

public class RateTests
{
    /// <summary>
    /// Levels count from 0, so 21 is the 22nd. Row one has permission but comes a level too early,
    /// and row three is far enough but lacks permission, so both end at the store page.
    /// </summary>
    [Theory]
    [InlineData(20, "true", 0, 1)]
    [InlineData(21, "true", 1, 0)]
    [InlineData(21, "false", 0, 1)]
    public void Five_stars_lead_to_the_in_app_review_from_the_22nd_level_and_otherwise_to_the_store_page(
        int level, string isAllowed, int reviews, int pages)
    {
        var store = new WorkingStore();
        using var game = TestGame.AtHome(game =>
        {
            Statics.Set<IReviewService>(store);
            game.SetRemote(("on_review_inapp_rate", isAllowed));
            GameData.LevelCurrent = level;
        });
        Answer(game, 5);
        Assert.Equal((reviews, pages, false), (store.Launches, game.Platform.OpenedUrls.Count, UseProfile.CanShowRate));
    }

    [Theory]
    [InlineData("error")]
    [InlineData("throws at once")]
    [InlineData("task throws")]
    [InlineData("launch throws")]
    public void A_review_that_fails_in_any_way_opens_the_store_page_and_logs_no_fault(string failure)
    {
        using var game = TestGame.AtHome(_ =>
        {
            // The "error" row keeps the service that is already installed, which therefore has to
            // end at the store page too.
            if (failure != "error")
                Statics.Set<IReviewService>(new FailingStore(failure));
            GameData.LevelCurrent = 21;
        });
        Answer(game, 5);
        game.Step(2);
        Assert.Equal(["market://details?id=com.velmor.bellwick"], game.Platform.OpenedUrls);
        Assert.Empty(game.Platform.Messages(LogLevel.Fault));
    }

    [Fact]
    public void No_star_is_no_answer_and_fewer_than_five_only_earn_thanks()
    {
        using var game = TestGame.AtHome();
        var dialog = Answer(game);
        // Confirming with no star chosen leaves the dialog open and the question unanswered, so
        // CanShowRate stays true.
        Assert.True(dialog.Node.Active && UseProfile.CanShowRate);

        Answer(game, 5, 3);
        // The last tap counts: 5 and then 3 leaves three stars on sprite 1 and turns the other two
        // back to sprite 0.
        Assert.Equal([1, 1, 1, 0, 0], dialog.lstImgStar.Select(star => dialog.lstSprStar.IndexOf(star.Sprite!)));
        Assert.Equal(["Thank you for the review!"], game.FloatingTexts);
        Assert.Equal((false, false, 0), (dialog.Node.Active, UseProfile.CanShowRate, game.Platform.OpenedUrls.Count));
    }

    /// <summary>
    /// Stars are given as 1 to 5, while the button list starts at 0. Passing none confirms without
    /// a choice.
    /// </summary>
    static DialogueRate Answer(TestGame game, params int[] stars)
    {
        DialogueRate.Setup();
        var dialog = game.WaitFor<DialogueRate>();
        foreach (var number in stars)
            game.Tap(dialog.lstBtnStar[number - 1]);
        game.Tap(dialog.btnConfirm);
        game.Step();
        return dialog;
    }

    sealed class FailingStore(string failure) : IReviewService
    {
        /// <summary>
        /// Breaks at three depths: before a task exists, inside the task, or, as the default arm
        /// returns a good task, later in LaunchReviewFlow.
        /// </summary>
        public Task<ReviewInfo> RequestReviewFlow() => failure switch
        {
            "throws at once" => throw new InvalidOperationException("The store is not there."),
            "task throws" => Task.FromException<ReviewInfo>(new InvalidOperationException("The store went away.")),
            _ => Task.FromResult(new ReviewInfo()),
        };

        public void LaunchReviewFlow(ReviewInfo info) => throw new InvalidOperationException("The card cannot show.");
    }

    sealed class WorkingStore : IReviewService
    {
        public int Launches { get; private set; }

        public Task<ReviewInfo> RequestReviewFlow() => Task.FromResult(new ReviewInfo());

        public void LaunchReviewFlow(ReviewInfo info) => Launches++;
    }
}
