/*
 * Puts a LocalConsent service in place before each launch and checks when the game moves on, and
 * which answer is left in UseProfile. One test answers the notice with a tap and then restarts;
 * the other makes a chosen step fail or takes the device offline.
 */
namespace Bellwick.Game.Tests;

public class ConsentTests
{
    [Fact]
    public void The_notice_holds_the_first_launch_until_its_button_is_tapped_and_never_returns()
    {
        using var first = new TestGame();
        Statics.Set<IConsentService>(new LocalConsent(first.AdServer));
        first.Start();
        first.Run(10);
        Assert.Equal(SceneName.INIT_SCENE, Scenes.ActiveName);
        Assert.Empty(first.Platform.Sounds);

        first.Tap(new Vector2(540, Screen.Height - 1300));
        first.WaitForScene(SceneName.GAME_PLAY_SCENE);
        Assert.True(UseProfile.IsTrackedPremission);
        Assert.True(Statics.Get<IMediation>().HasUserConsent);

        // This service is set to fail at its information update. Online, such a failure leaves the
        // flag false on a fresh start, so a true flag here comes from the answer stored by the
        // first launch.
        using var second = first.Restart(game =>
            Statics.Set<IConsentService>(new LocalConsent(game.AdServer) { FailingStep = LocalConsent.Step.UpdateInformation }));
        Assert.True(UseProfile.IsTrackedPremission);
    }

    [Theory]
    [InlineData(LocalConsent.Step.UpdateInformation, true, false, "OnConsentInfoUpdated === Error: ")]
    [InlineData(LocalConsent.Step.LoadForm, true, false, "OnConsentInfoUpdated === ConsentForm load error: ")]
    [InlineData(LocalConsent.Step.ShowForm, true, false, "OnConsentInfoUpdated === ConsentForm load error: ")]
    [InlineData(LocalConsent.Step.UpdateInformation, false, true, null)]
    public void The_game_starts_whatever_the_service_does_and_asks_again_next_time(
        LocalConsent.Step failing, bool isOnline, bool answer, string? errorLine)
    {
        using var game = TestGame.AtHome(game =>
        {
            game.Platform.IsOnline = isOnline;
            game.AdServer.AnswersFromWorker = true;
            Statics.Set<IConsentService>(new LocalConsent(game.AdServer) { FailingStep = failing });
        });

        Assert.Equal((answer, false), (UseProfile.IsTrackedPremission, VelmorUMP.IsChooseCMP));
        // With a null errorLine the prefix shrinks to "Consent > ", so the offline row demands
        // that no consent error is logged.
        var errors = game.Platform.Messages(LogLevel.Error).Where(line => line.StartsWith("Consent > " + errorLine));
        Assert.Equal(errorLine is null ? 0 : 1, errors.Count());
    }
}
