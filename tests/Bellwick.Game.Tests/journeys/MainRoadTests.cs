/*
 * Follows one player from the first launch through the tutorial, a lost level, three wins, a chest
 * and a bought hint to a restart that must bring everything back. The steps share one game and its
 * stored progress, so the final numbers sum up the whole road. PlayOn moves to the next level
 * after a win, and BuyAndUseHint spends the coins earned.
 */
namespace Bellwick.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_new_player_learns_loses_wins_a_chest_picks_a_level_and_finds_it_all_again_after_a_restart()
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorial();
        game.FindAll();
        PlayOn(game);

        game.Miss(5);
        game.Tap(game.GiveUp().restartButton);
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
        // The restart repeats level 1 rather than moving on, and with full hearts.
        Assert.Equal((1, 5), (GameData.LevelCurrent, game.Hearts));
        game.FindAll();
        PlayOn(game);

        game.FindAll();
        game.Tap(game.TakeBaseReward().HomeButton);
        game.FollowLoadTo(SceneName.HOME_SCENE);
        Assert.Equal("+10", game.CollectChest());
        game.Tap(game.WaitFor<IndependenceDayEventPopup>().closeButton);
        game.Run(0.6);

        game.Tap(game.Card(3).PlayButton);
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
        BuyAndUseHint(game);

        using var later = game.Restart();
        Assert.Equal(
            [LevelStatus.Complete, LevelStatus.Complete, LevelStatus.Complete, LevelStatus.Unlock, LevelStatus.Lock],
            later.Cards.Take(5).Select(card => card.LevelStatus));
        // Three wins at 20 and a chest of 10 make 70, and the hint costs 50, which leaves 20.
        Assert.Equal(("20", 3 / 7f), (later.Home.GoldText.Text, later.Home.starChestReward.progressImage.FillAmount));
    }

    static void PlayOn(TestGame game)
    {
        game.Tap(game.TakeBaseReward().NextLevelButton);
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
    }

    static void BuyAndUseHint(TestGame game)
    {
        game.Tap(game.Display.HideButton);
        var offer = game.WaitFor<GetMoreHintPopUp>();
        game.Tap(offer.buyHintButton);
        game.Tap(offer.closeButton);
        game.RunUntil(() => !offer.Node.Active);

        // The same button that offered hints when there were none now uses the one just bought.
        game.Tap(game.Display.HideButton);
        var hints = game.Play.HintController;
        game.RunUntil(() => !hints.FindGoalUseHinting);
        // The circle lies in the world while a tap needs a screen position, so the level camera
        // has to convert it.
        game.Tap(LevelCamera.Main.WorldToScreen(hints.CircleSuggestGoal.Position).XY());
        Assert.Equal((1, 0), (game.Play.PieceCompleteCount, GameData.HintItem));
    }
}
