namespace Bellwick.Game.Tests;

public class TutorialTests
{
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
        game.Step(framesHeldBeyondIt);
        game.Release();
        Assert.Equal(5, game.Hearts);

        game.Miss();
        Assert.Equal(4, game.Hearts);
    }

    [Fact]
    public void The_square_frames_the_tray_even_when_the_first_tap_comes_before_the_camera_has_arrived()
    {
        using var game = InTutorial();
        game.Find(0);
        game.Run(1);
        Assert.False(game.Play.TutorialController.IsDoneStep2);
        game.Tap(game.Play.PieceController.PieceArray[2].PieceRect);
        Assert.True(game.Play.TutorialController.IsDoneStep2);
    }

    [Fact]
    public void Leaving_in_the_middle_leaves_later_levels_playable()
    {
        using var game = InTutorial();
        game.Tap(game.Display.PauseButton);
        game.Tap(game.WaitFor<PauseGamePopup>().HomeButton);
        game.Tap(game.WaitFor<QuitGamePopup>().QuitButton);
        game.WaitForScene(SceneName.HOME_SCENE);

        game.OpenLevel(0);
        game.Find(1);
        Assert.False(game.Play.TutorialController.MaskTut.Active);
    }

    /// <summary>Just after the tutorial has begun, with the camera still on its way.</summary>
    static TestGame InTutorial()
    {
        var game = Meadow.AtHome();
        GameData.NewUser = true;
        game.OpenLevel(0);
        game.RunUntil(() => TutorialController.IsTutorialing);
        return game;
    }
}
