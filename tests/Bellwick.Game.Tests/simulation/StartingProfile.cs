/*
 * Draws a random profile and saves it by quitting the game before its first launch, which then
 * starts from it. One time in four it writes nothing, which leaves a fresh install. The dice are
 * shared with the rest of the run, so another draw here changes what every seed plays.
 */
namespace Bellwick.Game.Tests;

/// <summary>Players at all stages, as ten minutes from a fresh install would never get to the later ones.</summary>
static class StartingProfile
{
    public static void Write(Dice dice)
    {
        if (dice.OneIn(4))
            return;

        GameData.NewUser = false;
        UseProfile.CanShowRate = dice.OneIn(3);
        VelmorUMP.IsChooseCMP = !dice.OneIn(4);
        UseProfile.IsTrackedPremission = VelmorUMP.IsChooseCMP;
        GameData.Gold = dice.Pick(0, 49, 50, 120, 1000);
        GameData.HintItem = dice.Pick(0, 0, 1, 5);
        UseProfile.CurrentStarReward = dice.Next(7);
        UseProfile.LastStarReceive = dice.Pick(0, 0, 1, 8);
        GameData.WatchAdsReceiveCoinRemain = dice.Pick(1, 10);
        GameData.CurrentIndependenceDayEventLevel = dice.Pick(0, 3, 5, 6, 6);
        GameData.CurrentPlayMode = dice.Pick(Enum.GetValues<PlayMode>());
        foreach (var mode in Enum.GetValues<PlayMode>().Except([PlayMode.NODE, PlayMode.IndependenceDayEvent]))
        {
            // With 3 completed, levels 0 to 2 are marked and the unlocked level is set to 3.
            var completed = mode == PlayMode.NormalNew ? dice.Pick(1, 3, 23) : dice.Pick(0, 0, 2, 5);
            GameData.SetLevelUnlocked(mode, completed);
            for (var level = 0; level < completed; level++)
                GameData.SetLevelCompleted(level, mode, true);
        }

        Assert.True(GameEngine.Current.Quit());
    }
}
