/*
 * Checks how progress is stored and read back: the exact keys and texts in prefs.json, the change
 * from old unlock counts to a flag per level, the daily refill of coin ads, and the fallbacks for
 * odd values. The first two tests start a game, change GameData or UseProfile and look again after
 * the profile has been reopened. The last two use HeadlessGame and write to Prefs or move the
 * clock directly, as they need no screen.
 */
using System.Text.Json;

namespace Bellwick.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void Flushed_progress_survives_a_crash_under_the_keys_that_older_profiles_use()
    {
        using var game = TestGame.AtHome();
        GameData.Gold = 70;
        GameData.HintItem = 3;
        UseProfile.NewUserAds = false;
        // 1234567 ticks are 0.1234567 seconds. The stored text must keep all seven digits.
        UseProfile.RemoveAdsDateTime = new DateTime(2025, 7, 11, 14, 3, 59, DateTimeKind.Utc).AddTicks(1234567);
        GameData.SetLogLevelEnd(3, PlayMode.IndependenceDayEvent, true);
        GameData.SetLevelCompleted(0, PlayMode.NormalNew, true);
        GameData.SetLevelUnlocked(12, PlayMode.Normal, true);
        // Gives the game the chance to write the profile; Reopen then takes up what is on the
        // disk, as after a crash.
        game.Step(2);

        using var next = game.Reopen();
        var stored = JsonElement.Parse(File.ReadAllText(Path.Combine(next.Platform.DataFolder, "prefs.json")));
        // The first argument is the larger set, so the profile may hold more than these pairs.
        // Renaming a key breaks existing profiles. Mind new_user_ads: it is stored as 1 when
        // NewUserAds is false.
        Assert.Subset(
            stored.EnumerateObject().Select(pair => $"{pair.Name}={pair.Value}").ToHashSet(),
            new HashSet<string>
            {
                "gold=70", "HINT_ITEM=3", "new_user=0", "new_user_ads=1", "REMOVE_ADS_DATE_TIME=2025-07-11T14:03:59.1234567Z",
                "IndependenceDayEvent_LOG_LEVEL_END_3=1", "level_completed0NormalNew=1", "level_unlocked_new12Normal=1",
                "Animal_total_level_unlocked=1", "play_mode_current=6",
            });
        next.Launch();
        Assert.Equal(("70", LevelStatus.Complete), (next.Home.GoldText.Text, next.Card(0).LevelStatus));
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Animal)]
    [InlineData(PlayMode.Trend)]
    [InlineData(PlayMode.Clean)]
    [InlineData(PlayMode.Color)]
    [InlineData(PlayMode.NormalNew)]
    public void Old_unlock_counts_become_flags_once(PlayMode mode)
    {
        PlayMode[] modes = [PlayMode.Normal, PlayMode.Animal, PlayMode.Trend, PlayMode.Clean, PlayMode.Color, PlayMode.NormalNew];
        // This overload stores an old-style count for the mode, before the launch that converts
        // it. A count of 4 unlocks levels 0 to 4, five in all, while the other modes keep their
        // first level.
        using var game = TestGame.AtHome(_ => GameData.SetLevelUnlocked(mode, 4));
        Assert.All(modes, other =>
        {
            Assert.Equal(other == mode ? [0, 1, 2, 3, 4] : [0], Unlocked(other));
            Assert.Equal(other == mode ? 5 : 1, GameData.GetTotalLevelUnlocked(other));
        });

        // A second count must have no effect: the conversion has been done, and repeating it would
        // unlock levels up to 8.
        GameData.SetLevelUnlocked(mode, 8);
        using var next = game.Restart();
        Assert.Equal([0, 1, 2, 3, 4], Unlocked(mode));
        Assert.Equal(5, GameData.GetTotalLevelUnlocked(mode));

        static IEnumerable<int> Unlocked(PlayMode mode) =>
            Enumerable.Range(0, 12).Where(level => GameData.GetLevelUnlocked(level, mode));
    }

    /// <summary>
    /// One hour later is still the same local day and two hours later is the next, so the clock
    /// starts between 22:00 and 23:00 in this zone, which is 12:00 to 13:00 UTC. Comparing UTC days
    /// would miss the second row. A clock set back a day refills too, but a stored date that cannot
    /// be read does not.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0)]
    [InlineData(2, null, 10)]
    [InlineData(-24, null, 10)]
    [InlineData(48, "yesterday", 0)]
    public void The_coin_ads_are_topped_up_on_any_other_local_day(int hoursLater, string? storedDate, int remaining)
    {
        using var game = new HeadlessGame();
        game.Platform.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), null, null);
        GameData.WatchAdsReceiveCoinRemain -= 10;
        if (storedDate is not null)
            Prefs.SetString(KEY.LAST_DAY_LOGIN, storedDate);

        game.Platform.Clock.UtcNow += TimeSpan.FromHours(hoursLater);

        Assert.Equal(remaining, GameData.WatchAdsReceiveCoinRemain);
    }

    [Fact]
    public void Odd_stored_values_read_as_their_fallbacks()
    {
        using var game = new HeadlessGame();
        Prefs.SetInt("new_user", 2);
        Prefs.SetInt(KEY.PLAY_MODE_CURRENT, 7);
        Prefs.SetString("REMOVE_ADS_DATE_TIME", "soon");
        Assert.Equal((false, PlayMode.NormalNew), (GameData.NewUser, GameData.CurrentPlayMode));
        // An unreadable date falls back to one day ago, so it counts as already past.
        Assert.Equal(Time.UtcNow.AddDays(-1), UseProfile.RemoveAdsDateTime);

        // The "G" format carries no zone. It has to be read back as UTC without a shift, and with
        // its Kind set.
        Prefs.SetString("REMOVE_ADS_DATE_TIME", Time.UtcNow.ToString("G"));
        Assert.Equal((Time.UtcNow, DateTimeKind.Utc), (UseProfile.RemoveAdsDateTime, UseProfile.RemoveAdsDateTime.Kind));
    }
}
