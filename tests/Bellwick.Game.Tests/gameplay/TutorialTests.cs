/*
 * Plays the tutorial in a simulated game and checks the hearts, the mask and the step flags, above
 * all where touches meet the moments at which the tutorial begins and ends. Part of the state is
 * static, in GameData and TutorialController, so each test builds its own game and lets using
 * dispose of it. Three tests start from InTutorial, which stops while the camera is still moving;
 * the others launch the game themselves.
 */
namespace Bellwick.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_the_three_steps_and_can_then_finish_the_level()
    {
        using var game = TestGame.NewPlayer();
        var tutorial = game.Play.TutorialController;
        game.Run(1);
        Assert.False(GameData.NewUser);
        // Neither a tap nor a drag away from the object may cost a heart or pass for the first
        // find.
        game.Tap(new Vector2(100, 500));
        game.Drag(new Vector2(100, 500), by: new(300, 0));
        Assert.Equal((5, false), (game.Hearts, tutorial.IsDoneStep1));

        game.Find(0);
        // RunUntil returns the seconds it took, so step 2 has to be done 3 seconds after the find,
        // within 0.05.
        Assert.Equal(3, game.RunUntil(() => tutorial.IsDoneStep2), 0.05);
        game.RunUntil(() => tutorial.ZoomObject.Active);
        Assert.Equal((8, 1), (LevelCamera.Main.OrthographicSize, game.Play.PieceController.PieceCompleteCount));
        game.Run(1);
        Assert.Equal(0, tutorial.MaskTut.GetInTree<Cutout>().Single().Hole.Height);

        // This miss is the press that dismisses the tutorial, which is why all 5 hearts are still
        // there at the end.
        game.Miss();
        game.RunUntil(() => !TutorialController.IsTutorialing, limitSeconds: 0.5);
        Assert.False(tutorial.MaskTut.Active || tutorial.TUT.Active);
        game.FindAll();
        Assert.Equal((5, true), (game.Hearts, GameData.GetLevelCompleted(0, PlayMode.NormalNew)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    public void The_press_that_ends_the_tutorial_costs_no_heart_and_the_next_tap_counts(int framesHeldBeyondIt)
    {
        using var game = InTutorial();
        game.Find(0);
        game.RunUntil(() => game.Play.TutorialController.ZoomObject.Active);
        game.Press(game.EmptySpot);
        game.RunUntil(() => !TutorialController.IsTutorialing);
        // With 0 the finger lifts as soon as the tutorial is over; with 20 it stays down for
        // twenty more frames, and no heart may go in either case.
        game.Step(framesHeldBeyondIt);
        game.Release();
        Assert.Equal(5, game.Hearts);

        game.Miss();
        Assert.Equal(4, game.Hearts);
    }

    [Fact]
    public void A_touch_on_the_loading_overlay_that_lasts_into_the_tutorial_does_not_swallow_the_first_tap_after_it()
    {
        using var game = new TestGame();
        game.Start();
        game.RunUntil(() => Scenes.ActiveName == SceneName.GAME_PLAY_SCENE);
        // The finger has to go down before IsTutorialing turns true and lift after it, so that the
        // touch spans the start.
        game.Press(Screen.Centre);
        game.RunUntil(() => TutorialController.IsTutorialing);
        game.Release();
        game.FollowTutorial();

        game.Miss();
        Assert.Equal(4, game.Hearts);
    }

    [Fact]
    public void The_square_frames_the_tray_even_when_the_first_tap_comes_before_the_camera_has_arrived()
    {
        using var game = InTutorial();
        game.Find(0);
        game.Run(1);
        // Guards the premise: if step 2 were already done after one second, the tap below would no
        // longer come early.
        Assert.False(game.Play.TutorialController.IsDoneStep2);
        game.Tap(game.Play.PieceController.PieceArray[2].PieceRect);
        Assert.True(game.Play.TutorialController.IsDoneStep2);
    }

    [Fact]
    public void Leaving_in_the_middle_leaves_later_levels_playable()
    {
        using var game = InTutorial();
        game.QuitLevel();

        game.OpenLevel(0);
        game.Find(1);
        Assert.False(game.Play.TutorialController.MaskTut.Active);
    }

    /// <summary>Just after the tutorial has begun, with the camera still on its way.</summary>
    static TestGame InTutorial()
    {
        var game = Meadow.AtHome();
        // The flag has to be set before the level opens, or the wait for IsTutorialing would not
        // end as intended.
        GameData.NewUser = true;
        game.OpenLevel(0);
        game.RunUntil(() => TutorialController.IsTutorialing);
        return game;
    }
}
