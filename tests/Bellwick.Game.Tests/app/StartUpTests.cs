/*
 * Follows the app through its launch and later scene loads, and checks the sound that plays along.
 * RunUntil returns the seconds it waited, which lets tests compare a load with its planned length.
 * The loading overlay can outlast the change of scene, so tests ask for the active scene and for
 * the end of loading separately. The music tests depend on settings that Restart carries over into
 * the next launch.
 */
namespace Bellwick.Game.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fresh_install_unpacks_and_pins_the_archive_and_opens_the_first_level_behind_the_overlay(bool isOnline)
    {
        using var game = new TestGame();
        game.Platform.IsOnline = isOnline;
        game.Start();

        game.RunUntil(() => Scenes.ActiveName == SceneName.GAME_PLAY_SCENE);
        Assert.True(game.Root.configController.downloadConfigDone);
        // The level scene is already active here, but a touch in the middle must still land on the
        // overlay, which stays for about three more seconds.
        Assert.True(Raycaster.HitAt(Screen.Centre)!.IsWithin(game.Root.Loading.Node));
        Assert.InRange(game.RunUntil(() => !game.Root.IsLoading), 3, 3.2);

        Assert.NotNull(game.Play.CurrentLevel);
        Assert.Equal((0, PlayMode.NormalNew, 60), (GameData.LevelCurrent, GameData.CurrentPlayMode, Device.TargetFrameRate));
        // Each default asset must match the shipped bytes and be marked as a default resource, so
        // that it is kept. With no web request in either row, the files can only come from the
        // installed app.
        Assert.All(LevelConfigUtilities.DefaultAssetList, id =>
        {
            Assert.Equal(TestGame.Shipped(id), File.ReadAllBytes(StaticController.GetLocalPath(id)));
            Assert.True(StaticController.Instance.IsDefaultResource(id));
        });
        Assert.DoesNotContain(LevelConfigUtilities.ArchiveName, game.CachedFiles);
        Assert.Empty(game.Platform.Web.Requests);
    }

    [Fact]
    public void A_later_load_takes_its_lead_in_and_its_bar_and_cycles_its_caption()
    {
        using var game = TestGame.AtHome();
        List<string> captions = [];

        game.Root.LoadScene(SceneName.GAME_PLAY_SCENE);
        var seconds = game.RunUntil(() =>
        {
            captions.Add(game.Root.Loading.LoadingText.Text);
            return !game.Root.SceneIsLoading;
        });

        // Half a second of lead-in, then 201 physics steps for the bar. With a step of 0.02
        // seconds that would be 0.5 + 4.02 = 4.52.
        Assert.Equal(0.5 + 201 * Time.PhysicsStep, seconds, tolerance: 0.06);
        Assert.Equal(["Loading.", "Loading..", "Loading..."], captions.Distinct());
        Assert.Equal((SceneName.GAME_PLAY_SCENE, SceneType.GamePlayScene), (Scenes.ActiveName, game.Root.CurrentScene));
    }

    [Fact]
    public void A_later_load_ends_behind_an_interstitial_without_the_rectangle_and_waits_for_it_to_close()
    {
        using var game = TestGame.AtHome(game => game.FillAds(SampleFormat.Rectangle, SampleFormat.Interstitial));
        game.Run(16);

        game.Root.LoadScene(SceneName.GAME_PLAY_SCENE);
        game.Run(0.2);
        Assert.Equal([SampleFormat.Rectangle], game.AdsShown);
        game.RunUntil(() => game.FullScreenAd is not null);
        Assert.Equal([SampleFormat.Interstitial], game.AdsShown);
        Assert.Equal(SceneName.GAME_PLAY_SCENE, Scenes.ActiveName);
        // Ten seconds without a tap show that the load waits for the close itself and not for a
        // timer.
        game.Run(10);
        Assert.True(game.Root.SceneIsLoading && game.Root.Loading.Node.Active);

        game.CloseAd();
        Assert.False(game.Root.SceneIsLoading || game.Root.Loading.Node.Active);
        Assert.Contains(game.Analytics(), line => line.Name == "other");
    }

    [Fact]
    public void A_second_app_root_goes_and_leaves_the_first_in_working_order()
    {
        using var game = TestGame.AtHome();
        var root = game.Root;
        var boxes = BoxController.Instance;

        // Going back to the first scene brings in another GameController, which has to give way to
        // the one that is running.
        root.LoadScene(SceneName.INIT_SCENE);
        game.WaitForScene(SceneName.INIT_SCENE);
        game.ReloadHome();

        Assert.Equal([root], Scenes.FindAll<GameController>());
        Assert.Same(boxes, BoxController.Instance);
    }

    [Theory]
    [InlineData(true, true, 0.7f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, null)]
    public void Music_starts_at_launch_only_if_sound_is_on(bool sound, bool music, float? volume)
    {
        using var game = TestGame.AtHome();
        game.Root.UseProfile.OnSound = sound;
        game.Root.UseProfile.OnMusic = music;

        using var next = game.Restart();
        // Comes after the launch, so in the last row it is too late to start the music, and no
        // looping voice exists. With sound on but music off, the track does start, at volume zero.
        next.Root.UseProfile.OnSound = true;

        Assert.Equal(volume, next.Platform.Sounds.SingleOrDefault(voice => voice.Loops)?.Volume);
    }

    [Fact]
    public void Sound_switched_off_in_play_silences_effects_and_clicks_but_not_the_music()
    {
        using var game = TestGame.InLevel(level: 0);
        // Held here because the list of sounds is cleared below, while the music must still be
        // checked.
        var music = game.Platform.Sounds.Single(voice => voice.Loops);
        game.Tap(game.Display.PauseButton);
        var pause = game.WaitFor<PauseGamePopup>();
        game.Tap(pause.SoundButton);
        // Drops what was heard up to the switch, so the list then covers only the click, the miss
        // and the find.
        game.Platform.Sounds.Clear();

        game.Tap(pause.ContinueButton);
        game.Run(1);
        game.Miss(1);
        game.Find(game.Play.GoalStickerController.GetNextGoal()!.ID);
        game.Run(1);
        Assert.Empty(game.Platform.Sounds);
        Assert.Equal((false, 0.7f), (music.IsStopped, music.Volume));

        game.Tap(game.Display.PauseButton);
        game.Tap(game.WaitFor<PauseGamePopup>().SoundButton);
        game.Tap(pause.ContinueButton);
        Assert.NotEmpty(game.Platform.Sounds);
    }

    [Fact]
    public void A_sixth_effect_cuts_off_the_fifth_and_a_track_out_of_range_is_the_nearest()
    {
        using var game = TestGame.AtHome();
        var audio = game.Root.MusicManager;
        game.Platform.Sounds.Clear();

        foreach (var track in new[] { -1, 5, 0, 0, 0, 0 })
            audio.PlayCorrectSound(track);

        // Track -1 gives the first clip and 5 the last. The sixth effect then stops the fifth, at
        // index 4, while the first four play on.
        Assert.Equal(audio.clips[NameMusic.Correct].audioClip, game.Platform.Sounds.Take(2).Select(voice => voice.Clip));
        Assert.Equal([false, false, false, false, true, false], game.Platform.Sounds.Select(voice => voice.IsStopped));
    }
}
