/*
 * Checks the level list on the home screen: what the cards show, how tabs and scrolling behave,
 * and when a tap may start a level. The tests built on Meadow also steer the web replies, delaying
 * or failing them to catch thumbnails and level files in mid-download. A tab only changes the
 * list, while GameData.CurrentPlayMode follows when a level starts, so several tests read that
 * mode to tell whether one did.
 */
namespace Bellwick.Game.Tests;

public class LevelGridTests
{
    [Fact]
    public void The_cards_show_progress_and_a_tab_changes_the_list_but_not_the_mode_until_a_level_starts()
    {
        using var game = TestGame.AtHome(_ =>
        {
            // One completed, one unlocked and one untouched level give the three looks of a card.
            // Level ids count from 0 and the cards from 1, so level 0 is the card "1".
            GameData.SetLevelCompleted(0, PlayMode.NormalNew, true);
            GameData.SetLevelUnlocked(1, PlayMode.NormalNew, true);
        });
        Assert.Equal(
            [("1", true, false, false, false), ("2", false, true, false, false), ("3", false, false, true, true)],
            game.Cards.Take(3).Select(card => (card.LevelShowIDText.Text, card.TickObject.Active, card.PlayButtonAnim.Active,
                card.LockObject.Node.Active, card.Background.Material == card.ColorToGrayMat)));

        game.TapTab(PlayMode.Animal);
        game.Run(1);
        // A selected tab is known by its alpha of exactly 1, and comparing whole lists also fails
        // if a second tab stays lit.
        Assert.Equal(
            [PlayMode.Animal],
            game.Home.ModeArea.ItemModeArray.Where(tab => tab.SeftImage.Color.A == 1).Select(tab => tab.PlayMode));
        Assert.Equal(LevelConfigUtilities.AnimalLevelList[0].previewImageId, game.Card(0).Background.Sprite!.Name);
        Assert.Equal(PlayMode.NormalNew, GameData.CurrentPlayMode);

        game.Tap(game.Card(0).PlayButton2);
        game.FollowLoadTo(SceneName.GAME_PLAY_SCENE);
        Assert.Equal((0, PlayMode.Animal), (GameData.LevelCurrent, GameData.CurrentPlayMode));
    }

    [Fact]
    public void Scrolling_reaches_the_last_level_and_tapping_the_selected_tab_leaves_the_list_where_it_is()
    {
        using var game = TestGame.AtHome();
        game.Wheel(new Vector2(540, 600), -100);
        game.Run(1);
        // The wait after this tap gives an unwanted scroll back to the top time to show itself.
        game.TapTab(PlayMode.NormalNew);
        game.Run(0.5);

        var last = game.Cards[^1];
        Assert.Equal(LevelConfigUtilities.MaxLevel - 1, last.LevelShowID);
        // The last card has to rest just clear of the banner, with at most 40 units between them.
        Assert.InRange(last.RectNode.ScreenRect.Y, Screens.Theme.BannerHeight, Screens.Theme.BannerHeight + 40);
    }

    [Theory]
    [InlineData(PlayMode.NODE, PlayMode.NODE, null)]
    [InlineData(PlayMode.Normal, PlayMode.Normal, PlayMode.Normal)]
    [InlineData(PlayMode.IndependenceDayEvent, PlayMode.NormalNew, PlayMode.NormalNew)]
    public void Home_opens_on_the_stored_modes_tab(PlayMode stored, PlayMode after, PlayMode? shown)
    {
        using var game = TestGame.AtHome(_ => (GameData.CurrentPlayMode, GameData.LevelCurrent) = (stored, 4));
        // NODE has no cards, so FirstOrDefault gives null and the mode shown is null too.
        Assert.Equal((after, shown), (GameData.CurrentPlayMode, game.Cards.FirstOrDefault()?.PlayMode));
        // A mode that is kept keeps its level 4; the event mode is replaced by NormalNew, and the
        // level then becomes 1.
        Assert.Equal(stored == after ? 4 : 1, GameData.LevelCurrent);
    }

    [Fact]
    public void A_level_whose_files_are_on_their_way_says_so_and_the_hidden_button_of_the_last_row_ignores_them()
    {
        using var game = Meadow.AtHome(
            arrange: _ => GameData.SetLevelUnlocked(3, PlayMode.NormalNew, true),
            serve: reply => reply with { DelaySeconds = 2 });
        game.TapTab(PlayMode.Clean);
        game.Run(1);
        game.Tap(game.Card(0).PlayButton);
        Assert.Equal(["Level is downloading!"], game.FloatingTexts);

        // Together with the second before the tap this outlasts the delay of 2 seconds. The files
        // are there now, but the earlier tap must not start the level by itself.
        game.Run(2);
        Assert.Equal((3, false), (game.Cards.Count, game.Root.SceneIsLoading));
        game.Tap(game.Card(0).PlayButton);
        Assert.True(game.Root.SceneIsLoading);
    }

    [Fact]
    public void Failed_fetches_are_retried_quietly_every_three_seconds_and_only_a_tap_reports_them()
    {
        using var game = Meadow.AtHome();
        var server = game.Platform.Web.Fallback;
        game.Platform.Web.Fallback = _ => WebReply.Error(503);
        game.TapTab(PlayMode.Clean);
        game.Run(7);
        // Tries at about 0, 3 and 6 seconds fit into the 7 seconds, which makes three requests.
        Assert.Equal(3, game.Platform.Web.Requests.Count(url => url.EndsWith("0-preview")));
        Assert.Empty(game.FloatingTexts);

        game.Tap(game.Card(0).PlayButton);
        game.RunUntil(() => game.FloatingTexts.Contains("Download fail!"), limitSeconds: 1);
        game.Platform.Web.Fallback = server;
        // With the server back, the next quiet retry is at most 3 seconds away and needs no
        // further tap.
        game.RunUntil(() => game.Card(0).Background.Sprite!.Name == "0-preview", limitSeconds: 3);
    }

    [Fact]
    public void A_late_thumbnail_does_not_land_on_a_recycled_button()
    {
        using var game = Meadow.AtHome();
        var server = game.Platform.Web.Fallback;
        // Only the thumbnail of level 0 is held back, so it is still on its way when its card is
        // given to another level.
        game.Platform.Web.Fallback = url => server(url)! with { DelaySeconds = url.EndsWith("0-preview") ? 2 : 0 };
        game.TapTab(PlayMode.Clean);
        var levels = LevelConfigUtilities.NormalLevelList;
        // Without the first level, the first card of the next tab belongs to level 1, and a late
        // "0-preview" would show up there.
        game.Root.configController.AssignList(Catalogues.Everywhere([.. levels.Skip(1)]));
        game.TapTab(PlayMode.Color);
        // Longer than the delay of 2 seconds, so the late reply has come in before the cards are
        // read.
        game.Run(3);
        Assert.Equal(["1-preview", "2-preview"], game.Cards.Select(card => card.Background.Sprite!.Name));
    }

    /// <summary>
    /// The two levels react differently once their file is there: level 0 starts, which moves the
    /// mode away from NormalNew, and level 1 opens the unlock popup. Each row expects that reaction
    /// only if the player has waited.
    /// </summary>
    [Theory]
    [InlineData(0, "waits", true)]
    [InlineData(1, "waits", true)]
    [InlineData(0, "changes tab", false)]
    [InlineData(1, "changes tab", false)]
    [InlineData(0, "opens a popup", false)]
    [InlineData(1, "opens a popup", false)]
    [InlineData(1, "is leaving", false)]
    [InlineData(0, "has left", false)]
    public void A_level_file_fetched_by_a_tap_acts_only_if_the_player_is_still_there(int level, string player, bool acts)
    {
        // The lambda captures this variable, so home and its thumbnails load quickly and only
        // requests after the switch take 2.5 seconds.
        var isSlow = false;
        using var game = Meadow.AtHome(serve: reply => isSlow ? reply with { DelaySeconds = 2.5 } : reply);
        game.TapTab(PlayMode.Clean);
        game.Run(1);
        isSlow = true;
        // With its file gone from the disk, the level has to be fetched again by the tap.
        File.Delete(StaticController.GetLocalPath($"{level}-file"));
        game.Tap(game.Card(level).RectNode);

        // After 2.2 of the 2.5 seconds the file arrives about 0.3 seconds into the scene change;
        // "has left" begins that change at once and so has the whole delay for it.
        game.Run(player == "is leaving" ? 2.2 : 0);
        if (player == "changes tab")
            game.TapTab(PlayMode.Color);
        else if (player == "opens a popup")
            game.Tap(game.Home.removeAdsButton);
        else if (player != "waits")
            game.Root.LoadScene(SceneName.HOME_SCENE);
        game.RunUntil(() => StaticController.Instance.IsResourceExist($"{level}-file"));
        // A few more frames give a wrong reaction the chance to happen before its absence is
        // checked.
        game.Step(3);

        Assert.Equal(acts && level == 0, GameData.CurrentPlayMode != PlayMode.NormalNew);
        Assert.Equal(acts && level == 1, UnlockLevelPopup.Instance is not null);
    }

    [Fact]
    public void A_level_still_starts_when_the_file_of_its_thumbnail_has_been_swept_while_it_was_showing()
    {
        using var game = Meadow.AtHome();
        game.TapTab(PlayMode.Clean);
        game.Run(1);
        File.Delete(StaticController.GetLocalPath("0-preview"));

        // Nothing is asserted about this tap, as the missing file may have to be fetched first;
        // the one a second later has to start the level.
        game.Tap(game.Card(0).PlayButton);
        game.Run(1);
        game.Tap(game.Card(0).PlayButton);
        Assert.True(game.Root.SceneIsLoading);
    }

    [Fact]
    public void A_placeholder_starts_nothing()
    {
        using var game = TestGame.AtHome();
        List<LevelData> placeholders = [new() { levelId = -2, levelType = PlayMode.Clean }];
        game.Root.configController.AssignList(Catalogues.Everywhere(placeholders));
        game.TapTab(PlayMode.Clean);
        game.Tap(game.Card(0).PlayButton);
        Assert.Equal(["Comming soon"], game.FloatingTexts);
        Assert.False(game.Root.SceneIsLoading);
    }
}
