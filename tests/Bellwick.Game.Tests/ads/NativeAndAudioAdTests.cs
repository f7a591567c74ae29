/*
 * Tests ads that play beside the game instead of covering it: two native views that load for
 * themselves, and audio ads. The native tests put a view under a new canvas and count its requests
 * by a line in the log. The audio tests go through AudioAdsVelmor.Singleton and follow the music
 * volume, the heart button and the callbacks.
 */
namespace Bellwick.Game.Tests;

public class NativeAndAudioAdTests
{
    [Fact]
    public void The_large_view_waits_for_the_gate_and_then_refreshes_every_minute()
    {
        using var game = TestGame.AtHome(game => game.FillAds(SampleFormat.Native));
        var gate = Scenes.Add(new Node()).Add(new NativeAdsManager());
        var view = Place<Native_Large_Static_Ad_Script>("UI/Ads/NativeLarge");
        game.Run(10);
        Assert.Equal(0, Requests(game));

        gate.OnInitAdmobDone();
        game.Run(1.5);
        Assert.Equal((true, "Sample advertiser"), (view.nativeUI.Active, view.Ad_Advertiser.Text));
        Assert.Contains(game.Analytics(), line => line.Name == "sub_rev_fix" && line.Params.Contains("native_ads"));

        game.AdServer.Unfilled.Add(SampleFormat.Native);
        // Two hundred seconds hold three refresh periods, yet the total is two: the first load and
        // one refresh. The refresh finds no ad, hides the view and is not followed by another
        // request.
        game.Run(200);
        Assert.Equal((2, false), (Requests(game), view.nativeUI.Active));
    }

    [Fact]
    public void The_small_view_counts_its_reload_across_a_pause_and_retries_a_failure_when_next_enabled()
    {
        using var game = TestGame.AtHome();
        var view = Place<Native_Small_Static_Ad_Format>("UI/Ads/NativeSmall");
        game.Run(10);
        view.Node.Active = false;
        game.Run(5.01);
        view.Node.Active = true;
        Assert.Equal(5, game.RunUntil(() => Requests(game) == 1), tolerance: 0.05);
        game.Step(2);
        Assert.False(view.nativeUI.Active);

        // The request above found nothing and left the view hidden. Switching the node off and on
        // is enough to ask again, and the ad is there two frames later.
        game.FillAds(SampleFormat.Native);
        view.Node.Active = false;
        view.Node.Active = true;
        game.Step(2);
        Assert.Equal((true, "Sample ad"), (view.mainPanel.IsActiveInScene, view.Ad_Title.Text));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_rewarded_audio_ad_ducks_the_music_locks_the_heart_button_and_pays_only_when_heard_out(bool isStopped, int paid)
    {
        using var game = TestGame.InLevel(level: 0, arrange: game => game.FillAds(SampleFormat.Audio));
        var music = game.Root.MusicManager.musicSource;
        var rewards = 0;

        AudioAdsVelmor.Singleton.ShowReward(() => rewards++, null, null, showBanner: true, CompanionSize.Banner);
        game.Run(1);
        Assert.Equal((0f, false), (music.Volume, game.Display.AddHeartButton.Interactable));
        Assert.Equal("ad-jingle", game.Platform.Sounds[^1].Clip.Name);
        // Called in both rows: true lets the ad play on to its end and pay, false cuts it off
        // unpaid. The music and the button must come back either way.
        game.Display.StopAudioAdsWhenLose(isPlayingGame: !isStopped);
        game.RunUntil(() => !AudioAdsVelmor.Singleton.IsShowingAd);

        Assert.Equal((0.7f, true, paid), (music.Volume, game.Display.AddHeartButton.Interactable, rewards));
        Assert.Equal(paid, game.Analytics().Count(line => line.Name == "sub_rev_fix"));
        Assert.Empty(game.AdsShown);
    }

    [Fact]
    public void A_skippable_audio_ad_waits_for_availability_and_keeps_its_cool_down()
    {
        using var game = TestGame.AtHome();
        Assert.False(Plays());

        game.FillAds(SampleFormat.Audio);
        game.Run(300);
        Assert.True(Plays());
        // Half a minute after an ad has ended the next is still refused, and after a full minute
        // it plays. The refused call in between does not start the cool-down again.
        game.Run(30);
        Assert.False(Plays());
        game.Run(30);
        Assert.True(Plays());

        bool Plays()
        {
            var isComplete = false;
            AudioAdsVelmor.Singleton.ShowInter(() => isComplete = true, showBanner: false, default);
            // A refusal completes at once, so RunUntil returns zero seconds; a longer wait means
            // that an ad played first.
            return game.RunUntil(() => isComplete) > 0;
        }
    }

    static int Requests(TestGame game) => game.Platform.Messages(LogLevel.Info).Count(line => line == "requestedthenate");

    static T Place<T>(string path) where T : Component =>
        Resources.Instantiate<T>(path, Scenes.Add(new RectNode().Add(new Canvas()).Node));
}
