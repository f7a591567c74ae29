/*
 * Covers the Independence Day event from its button and popup on the home screen to the reward for
 * its last level. The home tests arrange finished levels, event progress, the remote switch and
 * the end time, and then read what is shown. The win tests begin with WonEventLevel, which sets
 * the level being played and the stored event progress to the same number, so that the win counts
 * as the next step of seven.
 */
namespace Bellwick.Game.Tests;

public class SeasonalEventTests
{
    /// <summary>
    /// Two finished levels give the button but no introduction. Event progress 6 still leaves one
    /// level to play, while 7 means all are won and the button goes, as it does when the remote
    /// switch is off.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "true", true, false)]
    [InlineData(3, 6, "true", true, true)]
    [InlineData(3, 7, "true", false, false)]
    [InlineData(3, 0, "false", false, false)]
    public void An_open_event_shows_its_button_and_introduces_itself_once_after_three_levels(
        int completed, int eventLevels, string isEnabled, bool hasButton, bool hasIntro)
    {
        using var game = TestGame.AtHome(game =>
        {
            game.SetRemote((FirebaseConfig.INDEPENDENCE_DAY_EVENT_ENABLE, isEnabled));
            GameData.CurrentIndependenceDayEventLevel = eventLevels;
            // Finishes the first level of several modes, so the count of three has to be taken
            // across modes.
            foreach (var mode in new[] { PlayMode.NormalNew, PlayMode.Animal, PlayMode.Trend }.Take(completed))
                GameData.SetLevelCompleted(0, mode, true);
        });
        Assert.Equal(
            (hasButton, hasIntro),
            (game.Home.independenceDayEventButton.Active, IndependenceDayEventPopup.Instance is not null));

        // The introduction must not return on a second visit, even in the row where it has just
        // been shown.
        game.ReloadHome();
        Assert.Null(IndependenceDayEventPopup.Instance);
    }

    [Fact]
    public void The_popup_names_what_is_missing_counts_down_and_goes_with_its_button_when_time_is_up()
    {
        using var game = TestGame.AtHome(_ => GameData.SetLevelCompleted(0, PlayMode.Clean, true));
        var button = Scenes.Find<IndependenceDayEventButton>()!;
        // With more than a day left the text shows days and hours and drops the 30 minutes. Below
        // a day it shows hours, minutes and seconds, so 3:04:08 reads 03:04:05 three seconds
        // later.
        game.Root.IndependenceDayEventEndTime = Time.Now + new TimeSpan(2, 5, 30, 0);
        game.Tap(button.independenceDayButton);
        var popup = game.WaitFor<IndependenceDayEventPopup>();
        Assert.Equal(
            ("Time left: 02d 05h", "Complete 3 levels to play! (1/3)"), (popup.timeRemainText.Text, popup.unlockText.Text));
        Assert.False(popup.playButton.CanClick);

        game.Root.IndependenceDayEventEndTime = Time.Now + new TimeSpan(3, 4, 8);
        game.RunUntil(() => button.timeRemainText.Text == "03:04:05", limitSeconds: 4);

        game.Root.IndependenceDayEventEndTime = Time.Now;
        game.RunUntil(() => !popup.Node.Active && !button.Node.Active, limitSeconds: 1.6);
    }

    [Fact]
    public void A_win_moves_the_bar_one_step_and_offers_the_next_level_but_no_replay_or_rating()
    {
        using var game = WonEventLevel(2);
        var complete = CompletePopup.Instance!;
        game.RunUntil(() => complete.independenceEventTransform.Active);
        // Level 2 is the third, so its picture is number 3. The bar starts at the two levels won
        // before and reaches 3/7 by the time the reward has been taken.
        Assert.Equal(
            (2 / 7f, "final_level_3"),
            (complete.independenceEventProgressImage.FillAmount, complete.CompleteLevelImage.Sprite!.Name));

        var reward = game.TakeBaseReward();
        Assert.Equal(
            (3 / 7f, 20, true), (complete.independenceEventProgressImage.FillAmount, GameData.Gold, UseProfile.CanShowRate));
        Assert.Equal(
            (true, true, false), (reward.NextLevelButton.CanClick, reward.HomeButton2.CanClick, reward.ReplayButon.CanClick));
    }

    /// <summary>
    /// The end comes at different moments after the last win, once as a crash and twice as an
    /// ordinary restart. Payment may be neither lost nor repeated.
    /// </summary>
    [Theory]
    [InlineData(0.1, true)]
    [InlineData(2.5, false)]
    [InlineData(5, false)]
    public void The_final_reward_is_paid_once_however_soon_the_game_is_closed(double seconds, bool crashes)
    {
        using var first = WonEventLevel(6);
        first.Run(seconds);
        using var game = crashes ? first.Reopen().Launch() : first.Restart();
        // Leaves time for a reward that is paid late, or paid twice, to show up in the sums.
        game.Run(3);
        Assert.Equal((7, 200, 5), (GameData.CurrentIndependenceDayEventLevel, GameData.Gold, GameData.HintItem));
    }

    [Fact]
    public void A_final_picture_that_cannot_be_loaded_says_so_and_the_reward_still_follows()
    {
        using var game = TestGame.InLevel(0, PlayMode.IndependenceDayEvent);
        // Pictures are numbered one above the level, up to LevelCount. This level would need the
        // one after the last, so loading it fails.
        GameData.LevelCurrent = SeasonalEvent.LevelCount;
        game.FindAll();

        game.RunUntil(() => game.FloatingTexts.Contains("Load level fail!"), limitSeconds: 1);
        game.TakeBaseReward();
        Assert.Equal(20, GameData.Gold);
    }

    static TestGame WonEventLevel(int level)
    {
        var game = TestGame.InLevel(level, PlayMode.IndependenceDayEvent, _ => GameData.CurrentIndependenceDayEventLevel = level);
        game.FindAll();
        return game;
    }
}
