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
        game.Miss();
        var profile = game.Root.UseProfile;
        Assert.Equal((false, true, false, 5), (profile.OnMusic, profile.OnSound, profile.OnVibration, game.Hearts));
        Assert.Equal((pause.MusicIconOffSprite, pause.ButtonOffSprite), (pause.MusicImage.Sprite, pause.MusicButtonImage.Sprite));

        game.Tap(pause.HomeButton);
        game.Tap(game.WaitFor<QuitGamePopup>().CloseButton);
        game.Tap(pause.ContinueButton);
        game.Miss();
        Assert.Equal(4, game.Hearts);
        Assert.Empty(game.Platform.Vibrations);
    }

    [Fact]
    public void After_the_countdown_only_no_thanks_is_left_and_a_restart_begins_afresh()
    {
        using var game = Meadow.Open();
        game.Find(0);
        game.Miss(5);
        var revive = game.WaitFor<RevivePopup>();
        game.Tap(revive.NoThanksButton.RectNode);
        Assert.Null(Scenes.Find<FailPopUp>());
        Assert.Equal(7.4, game.RunUntil(() => !revive.ContinueButton.Interactable), 0.1);

        game.Tap(GiveUp(game).restartButton);
        game.RunUntil(() => game.Root.SceneIsLoading);
        game.WaitForScene(SceneName.GAME_PLAY_SCENE);
        Assert.Equal((1, 5, "0/4"), (GameData.LevelCurrent, game.Hearts, game.Display.PieceCountText.Text));
    }

    static FailPopUp GiveUp(TestGame game)
    {
        var revive = game.WaitFor<RevivePopup>();
        game.RunUntil(() => revive.NoThanksButton.Node.LocalScale == Vector3.One);
        game.Tap(revive.NoThanksButton);
        return game.WaitFor<FailPopUp>();
    }
}
