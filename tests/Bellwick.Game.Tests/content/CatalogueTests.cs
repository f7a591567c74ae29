/*
 * Checks where the lists of levels come from: a pack named by the remote config, the pack cached
 * under the current id, or the shipped default. A test serves or caches a pack, lets the game load
 * it at launch or through Reload, and then reads the lists in LevelConfigUtilities and the current
 * ids in UseProfile. Both are static, so they show what was loaded last, and a restart within a
 * test changes what the same expressions return.
 */
using System.Text;
using Bellwick.Engine.Tests;

namespace Bellwick.Game.Tests;

public class CatalogueTests
{
    const string Story = FirebaseConfig.LEVEL_STORY_CONFIG;
    const string Clean = FirebaseConfig.LEVEL_CLEAN_CONFIG;

    /// <summary>
    /// Computed at each read, so two reads in one test can see two different lists.
    /// </summary>
    static IEnumerable<string?> StoryFiles => LevelConfigUtilities.StoryLevelList.Select(level => level.fileId);

    [Fact]
    public void A_changed_pack_comes_from_a_real_server_replaces_its_list_and_is_kept_offline()
    {
        using var server = new LoopbackServer();
        server.Serve("/new", LoopbackServer.Drip(Encoding.UTF8.GetBytes(TestGame.Pack("level", 2))));
        using var game = TestGame.AtHome(
            game =>
            {
                server.Connect(game.Platform);
                // Story and clean name the same pack, which must be requested only once.
                game.SetRemote((Story, "new"), (Clean, "new"), (FirebaseConfig.LEVEL_TREND_CONFIG, "new"));
            },
            new Settings { ContentUrl = server.Url });

        Assert.Equal(["level0", "level1"], StoryFiles);
        Assert.Single(server.Requests, "/new");
        // The remote config names a new trend pack too, yet the current trend id stays at its
        // default.
        Assert.Equal(
            ("new", LevelConfigUtilities.DefaultTrendConfig), (UseProfile.CurrentCleanConfig, UseProfile.CurrentTrendConfig));

        // Offline, the second launch can take the list only from the cache.
        using var next = game.Restart(next => next.Platform.IsOnline = false);
        Assert.Equal(["level0", "level1"], StoryFiles);
        // The pin moves with the change: the new pack is kept from the collector and the replaced
        // default no longer is.
        Assert.True(StaticController.Instance.IsDefaultResource("new"));
        Assert.False(StaticController.Instance.IsDefaultResource(LevelConfigUtilities.DefaultStoryConfig));
    }

    [Theory]
    [InlineData("error", true)]
    [InlineData("stall", true)]
    [InlineData("error", false)]
    public void One_failed_pack_changes_no_list_and_holds_no_overlay_and_is_tried_a_few_more_times(string failure, bool recovers)
    {
        using var game = TestGame.AtHome(
            game =>
            {
                game.SetRemote((Story, "good"), (Clean, "bad"));
                game.Serve("good", WebReply.Ok(TestGame.Pack("level", 1)));
                game.Serve("bad", failure == "stall" ? WebReply.Stall : WebReply.Error(500));
            },
            TestGame.WithContentServer);
        // The good pack has arrived and is cached, but the story list waits, because the changed
        // packs are taken over together or not at all.
        Assert.Equal(LevelConfigUtilities.DefaultStoryConfig, UseProfile.CurrentStoryConfig);
        Assert.Contains("good", game.CachedFiles);

        // An empty pack is a valid one, and its zero levels show below that the clean list was
        // replaced.
        if (recovers)
            game.Serve("bad", WebReply.Ok(TestGame.Pack("level", 0)));
        game.FrameSeconds = 0.25;
        game.Run(120);

        // Two requests are the failed one and the retry that succeeds. Four are the first and
        // three retries, after which the game gives up for this launch.
        Assert.Equal(recovers ? 2 : 4, game.Platform.Web.Requests.Count(url => url.EndsWith("/bad")));
        // Both lists change or neither does.
        Assert.Equal((recovers, recovers), (StoryFiles.Contains("level0"), GameData.GetLevelMax(PlayMode.Clean) == 0));
    }

    [Fact]
    public void A_pack_that_cannot_be_read_gives_way_to_the_shipped_one()
    {
        using var game = TestGame.AtHome();
        // Copied now, because every round below loads the lists anew.
        var shipped = StoryFiles.ToList();
        var sound = TestGame.Shipped(LevelConfigUtilities.DefaultCleanConfig);
        // These cover a wrong root, a missing list, levels that are null or lack their data,
        // values of the wrong type, half a surrogate pair as an id, and a list of 100,000 levels.
        string[] texts =
        [
            "null", "[]", "{}", """{"e": [null]}""", """{"e": [{"r": "x"}]}""", """{"e": [{"l": "no id", "a": {}}]}""",
            """{"e": [{"a": {"a": 1.5}}]}""", """{"e": [{"a": {"g": null}}]}""", """{"e": [{"r": "\ud800", "a": {}}]}""",
            TestGame.Pack("endless", 100_000),
        ];

        foreach (var pack in texts.Select(Encoding.UTF8.GetBytes)
            .Concat(Enum.GetValues<Damage.Kind>().Select(kind => Damage.Do(kind, sound))))
        {
            // The id has to be set again in each round, since a refusal puts the default back. The
            // assignment also yields the name under which the pack is cached.
            game.Cache(UseProfile.CurrentStoryConfig = "bad", pack);
            Reload(game);
            Assert.Equal(LevelConfigUtilities.DefaultStoryConfig, UseProfile.CurrentStoryConfig);
            Assert.Equal(shipped, StoryFiles);
        }
    }

    [Theory]
    [InlineData("""{"a": {}}""", "no list of levels under \"e\"")]
    [InlineData("""{"e": null}""", "no list of levels under \"e\"")]
    [InlineData("""{"e": [{"r": "x"}]}""", "A level of the pack has no data")]
    [InlineData("""{"e": []}""", null)]
    public void A_refused_pack_says_what_is_wrong_and_an_empty_one_is_no_fault(string pack, string? reason)
    {
        using var game = TestGame.AtHome();
        game.Cache(UseProfile.CurrentStoryConfig = "changed", Encoding.UTF8.GetBytes(pack));
        Reload(game);

        // A refused pack is reported once with its reason. An empty list is accepted, so it logs
        // nothing and stays the current pack.
        Assert.Equal(reason is null ? 0 : 1, game.TimesLogged("The resource changed cannot be loaded"));
        if (reason is not null)
            Assert.Equal(1, game.TimesLogged(reason));
        Assert.Equal(reason is null ? "changed" : LevelConfigUtilities.DefaultStoryConfig, UseProfile.CurrentStoryConfig);
        // Zero levels mean that the empty pack was taken. A refused one gives way to the shipped
        // list, which has some.
        Assert.Equal(reason is null, GameData.GetLevelMax(PlayMode.Normal) == 0);
        // A refused file is gone from the cache by the next frame, while the accepted one stays.
        game.Step();
        Assert.Equal(reason is null, game.CachedFiles.Contains("changed"));
    }

    [Fact]
    public void A_shipped_pack_that_is_refused_comes_back_from_the_archive_at_the_next_launch()
    {
        using var game = TestGame.AtHome(game =>
        {
            foreach (var id in LevelConfigUtilities.DefaultAssetList)
                game.Cache(id, TestGame.Shipped(id));
            // Overwrites the sound copy just cached with a pack that lacks its list.
            game.Cache(LevelConfigUtilities.DefaultStoryConfig, """{"a": {}}"""u8.ToArray());
        });
        // The refused pack is itself the default, so there is no other to fall back on and the
        // list stays empty until the next launch.
        Assert.Equal(0, GameData.GetLevelMax(PlayMode.Normal));

        using var next = game.Restart();
        Assert.NotEqual(0, GameData.GetLevelMax(PlayMode.Normal));
        // Equal bytes show that the bad copy was replaced, not merely passed over.
        Assert.Equal(TestGame.Shipped(LevelConfigUtilities.DefaultStoryConfig), File.ReadAllBytes(
            StaticController.GetLocalPath(LevelConfigUtilities.DefaultStoryConfig)));
    }

    [Fact]
    public void A_record_carries_its_packs_fields_and_finds_its_place_by_its_number()
    {
        using var game = TestGame.AtHome();
        // Taken before the reload, so that it belongs to a list that is no longer in use.
        var stale = LevelConfigUtilities.StoryLevelList[0];
        // The x keys are unknown and must be ignored. Two levels share the number -7 and have no
        // file id, while the one between them fills every field.
        game.Cache(UseProfile.CurrentStoryConfig = "pack", """
            {"x": 1, "e": [{"a": {"a": -7}}, {"r": "r", "x": [],
                "a": {"a": -9, "b": "b", "c": "c", "d": "d", "e": 2, "f": 3, "g": 4}},
                           {"a": {"a": -7}}]}
            """u8.ToArray());
        Reload(game);

        // Index 1 counts in the order of the pack, so this is the middle level.
        var level = game.Root.configController.GetLevelData(1, PlayMode.Normal);
        Assert.Equal(
            ("r", "b", "c", "d", ConfigOnline.UnlockCondition.Vip, 3, 4),
            (level.fileId, level.description, level.previewImageId, level.fullImageId, level.unlockCondition, level.adsNumber,
                level.pieceCount));
        // The numbers are -7, -9 and -7. Both levels with -7 report 0, the place of the first of
        // them, -9 reports 1, and the record from the replaced list is not found and reports -1.
        Assert.Equal([0, 1, 0, -1], LevelConfigUtilities.StoryLevelList.Append(stale).Select(record => record.showLevel));
        Assert.Same(level, LevelConfigUtilities.AllLevelList[0]);
        // A mode that has no list yields null and not an empty array.
        Assert.Null(game.Root.configController.GetLevelDataArray(PlayMode.IndependenceDayEvent));
    }

    /// <summary>
    /// Loads the packs under the current ids again and passes them to AssignList, as one routine.
    /// It returns only when the routine is done, so callers can read the new lists at once.
    /// </summary>
    static void Reload(TestGame game)
    {
        var catalogue = game.Root.configController;
        var load = catalogue.StartRoutine(catalogue.GetConfigOffline(catalogue.AssignList));
        game.RunUntil(() => load.IsDone);
    }
}
