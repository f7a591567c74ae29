/*
 * Follows a found object from the tap to its landing in the tray, and on to what the landing sets
 * off: counting, reordered slots, pictures left behind, ad breaks and completion. The tests play
 * the made-up level of Meadow, whose object ids are also their places in the level. Find only
 * starts a flight, so a test that looks at results first runs the game for a time or waits for the
 * landings.
 */
namespace Bellwick.Game.Tests;

public class FindingTests
{
    [Theory]
    [InlineData(3, 0, 1.6)]
    [InlineData(10, Meadow.Staying, 1.9)]
    [InlineData(15, 11, 1.6)]
    public void An_object_lands_on_its_slot_at_the_size_of_its_icon(float zoom, int id, double seconds)
    {
        using var game = Meadow.Open(objects: 12);
        LevelCamera.Main.OrthographicSize = zoom;
        game.Find(id);
        // The tap alone doesn't count; the text turns to "1/12" only with the landing checked at
        // the end.
        Assert.Equal("0/12", game.Display.PieceCountText.Text);

        var goal = game.Objects[id];
        var slot = game.Play.PieceController.GetPieceByID(id)!;
        var icon = slot.IconRect.ScreenRect;
        // RunUntil returns the seconds that passed, so this also fixes the length of the flight,
        // to within 0.02 seconds.
        Assert.Equal(seconds, game.RunUntil(() => !goal.Node.Active), 0.02);

        Assert.True(icon is { X: >= 0, Right: <= Screen.Width }, "The slot is out of view.");
        Assert.Equal(0, Vector2.Distance(icon.Centre, game.ScreenPointOf(goal)), 0.1);
        // The orthographic size is half the height of the view in world units. At zoom 10 the view
        // is 20 units high, so a sprite 0.5 units wide at scale 1 covers a fortieth of the
        // screen's height in pixels.
        Assert.Equal(icon.Width, goal.Renderer.Sprite!.Size.X * goal.Node.LocalScale.X * Screen.Height / (2 * zoom), 0.1);
        Assert.Equal(("1/12", true), (game.Display.PieceCountText.Text, slot.TickObject.Active));
    }

    [Fact]
    public void A_second_tap_on_a_found_object_is_neither_a_find_nor_a_miss()
    {
        using var game = Meadow.Open();
        game.Find(0);
        // Counted after the first tap, so the comparison shows that the second one adds no sound,
        // neither of a find nor of a miss.
        var sounds = game.Platform.Sounds.Count;
        game.Find(0);
        Assert.Equal((1, 5, sounds), (game.Play.PieceCompleteCount, game.Hearts, game.Platform.Sounds.Count));
    }

    [Fact]
    public void Bursts_and_trails_go_back_to_their_pools()
    {
        using var game = Meadow.Open();
        game.Find(0);
        game.WaitForLandings();
        // Particles have to be seen here first, or the empty result a second later would prove
        // nothing.
        Assert.NotEmpty(game.Play.StarParticlePoll!.GetInTree<ParticleSystem>());
        game.Run(1);
        Assert.Empty(Scenes.FindAll<ParticleSystem>());
    }

    [Fact]
    public void Found_slots_gather_at_the_right_with_the_newest_first()
    {
        using var game = Meadow.Open();
        var slots = game.Play.PieceController;
        // Each string lists slot ids from left to right. From 0123, finding 1 moves it to the
        // right end, giving 0231; finding 0 then puts it before 1 but behind the unfound 2 and 3,
        // giving 2301.
        foreach (var (id, order) in new[] { (1, "0231"), (0, "2301") })
        {
            game.Find(id);
            game.Run(2.5);
            Assert.Equal(
                order, string.Concat(slots.PieceArray.OrderBy(slot => slot.PieceRect.ScreenRect.X).Select(slot => slot.ID)));
            // Slots only trade places: the set of positions stays the one laid out at the start.
            Assert.Equal(slots.PosPieceInList, slots.PieceArray.Select(slot => slot.PieceRect.AnchoredPosition.X).Order());
        }
    }

    /// <summary>
    /// Object 0 has no found picture and leaves nothing. Staying leaves a copy that keeps the
    /// "hidden" picture, as does its slot, while Special shows "found" in both.
    /// </summary>
    [Theory]
    [InlineData(0, null, "hidden")]
    [InlineData(Meadow.Staying, "hidden", "hidden")]
    [InlineData(Meadow.Special, "found", "found")]
    public void An_object_with_a_found_picture_leaves_a_copy_behind(int id, string? copySprite, string iconSprite)
    {
        using var game = Meadow.Open();
        var place = game.Objects[id].Node.Position;
        game.Find(id);
        game.WaitForLandings();

        var copy = Scenes.FindAll<SpriteRenderer>()
            .SingleOrDefault(renderer => renderer.Node.Position == place && renderer.Color.A == 1);
        Assert.Equal(copySprite, copy?.Sprite!.Name);
        Assert.Equal(iconSprite, game.Play.PieceController.GetPieceByID(id)!.IconItem.Sprite!.Name);
    }

    [Fact]
    public void A_held_object_leaves_the_hand_at_once_and_the_picture_reacts_a_second_later()
    {
        using var game = Meadow.Open();
        var level = game.Play.CurrentLevel!;
        var juggler = level.AnimLevels[0].Skeleton.Skeleton;
        var surprise = level.AnimActiveInfos[0].AnimLevel;
        game.Find(Meadow.Held);
        // The ball belongs to the skeleton until the tap. Then the slot is emptied and the
        // object's own renderer, disabled until now, is switched on, so that it can be seen
        // flying.
        Assert.Null(juggler.FindSlot("hand")!.Attachment);
        Assert.True(game.Objects[Meadow.Held].Renderer.Enabled);

        Assert.Equal(1, game.RunUntil(() => surprise.Node.Active), 0.02);
        Assert.Equal(("cheer", false), Playing(juggler));
        // Long enough for the cheer to end: the juggler goes on to its last animation, "idle", in
        // a loop, while the surprise has only "cheer" and loops that.
        game.Run(1.1);
        Assert.Equal((("idle", true), ("cheer", true)), (Playing(juggler), Playing(surprise.Skeleton.Skeleton)));
        // "level-0" comes from the surprise's SoundLevelID and the other two from the juggler's
        // LevelSoundID, 1 and 2.
        Assert.Equal(
            ["level-0", "level-1", "level-2"],
            game.Platform.Sounds.Select(sound => sound.Clip.Name)
                .Where(name => name.StartsWith("level")));
        Assert.Single(game.Platform.Vibrations, buzz => buzz.IsContinuous);

        static (string, bool) Playing(Skeleton skeleton) => (skeleton.Current(0)!.Animation.Name, skeleton.Current(0)!.Loop);
    }

    [Fact]
    public void The_tray_keeps_what_is_left_to_find_in_view()
    {
        using var game = Meadow.Open(objects: 12);
        var slots = game.Play.PieceController.PieceArray;
        var view = game.Play.GameScene.ContentPiece.GetInParents<ScrollView>()!.RectNode;

        // Found from the right, each find scrolls the tray to the far end, where the found slots gather.
        foreach (var id in new[] { 11, 10, 9, 8 })
        {
            game.Find(id);
            game.WaitForLandings();
            game.Run(1);
            AssertNothingFoundHidesTheRest();
        }

        game.Drag(view.ScreenRect.Centre, by: new(-900, 0));
        game.Run(1);
        AssertNothingFoundHidesTheRest();

        // Either side alone is fine: unfound slots may be out of view while no found one is shown,
        // and found ones may be shown once all the unfound are in view. Half a pixel of slack
        // absorbs rounding.
        void AssertNothingFoundHidesTheRest()
        {
            bool InView(Piece slot) => slot.PieceRect.ScreenRect is var rect
                && rect.X >= view.ScreenRect.X - 0.5f && rect.Right <= view.ScreenRect.Right + 0.5f;
            var hidden = slots.Where(slot => !slot.IsComplete && !InView(slot)).Select(slot => slot.ID);
            // Looking at the left edge is enough, as found slots gather at the right end of the
            // tray.
            var shown = slots.Where(slot => slot.IsComplete && slot.PieceRect.ScreenRect.X < view.ScreenRect.Right);
            Assert.False(hidden.Any() && shown.Any(), $"Found slots are in view while {string.Join(", ", hidden)} are not.");
        }
    }

    [Theory]
    [InlineData(12, new[] { 5, 9, 12 })]
    [InlineData(10, new[] { 4, 7 })]
    public void Ad_breaks_come_with_every_three_tenths_of_the_level(int objects, int[] landings)
    {
        using var game = Meadow.Open(objects, arrange: game => game.SetRemote(("enable_short_inter", "true")));
        game.FillAds(SampleFormat.ShortInterstitial);
        // A break needs a loaded ad and a store of elapsed time, so the game runs until the ads'
        // own check allows one.
        game.RunUntil(game.Root.AdmobAds.CheckCanShowShortInter, limitSeconds: 100);

        List<int> breaks = [];
        for (var id = 0; id < objects; id++)
        {
            game.Find(id);
            game.WaitForLandings();
            if (game.Display.adsBreakPopUp.Active)
                breaks.Add(id + 1);
            // Closed by hand, or the pop-up would still be active at the next landing and be
            // counted again.
            game.Display.adsBreakPopUp.Active = false;
        }

        Assert.Equal(landings, breaks);
    }

    [Fact]
    public void The_last_landing_completes_the_level_and_a_replay_earns_only_another_star()
    {
        using var game = Meadow.Open();
        var unlocked = GameData.GetTotalLevelUnlocked(PlayMode.NormalNew);
        // The first pass is the win and the second the replay. Stars go from 1 to 2, but the
        // number of unlocked levels stays one above its start in both.
        for (var stars = 1; stars <= 2; stars++)
        {
            for (var id = 0; id < 4; id++)
                game.Find(id);
            // Every object is tapped but none has landed: a miss in this gap costs no heart, and
            // the star isn't given yet.
            game.Miss();
            Assert.Equal((5, stars - 1), (game.Hearts, UseProfile.LastStarReceive));

            game.WaitForLandings();
            Assert.True(GameData.GetLevelCompleted(1, PlayMode.NormalNew) && GameData.GetLevelUnlocked(2, PlayMode.NormalNew));
            Assert.Equal((stars, unlocked + 1), (UseProfile.LastStarReceive, GameData.GetTotalLevelUnlocked(PlayMode.NormalNew)));
            Assert.NotNull(Scenes.Find<CompletePopup>());
            game.OpenLevel(1);
        }
    }
}
