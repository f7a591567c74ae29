/*
 * Covers the hint button: the ring and the camera glide that it starts, what it costs, and the
 * popup that sells more. A hint goes to the first object not yet found, in order of id, and
 * finding that object ends it. The number of hints and the gold are set in arrange, before the
 * level opens.
 */
namespace Bellwick.Game.Tests;

public class HintTests
{
    [Fact]
    public void A_hint_rings_the_first_object_left_and_stays_until_that_one_is_found()
    {
        using var game = Meadow.Open(arrange: _ => GameData.HintItem = 3);
        var ring = game.Play.HintController.CircleSuggestGoal;
        game.Find(1);
        // Each of the two taps uses a hint, taking the count from 3 to 1, but both point at object
        // 0.
        game.Tap(game.Display.HideButton);
        game.Tap(game.Display.HideButton);
        game.Run(2);
        Assert.Equal((game.Objects[0].Node.Position, "1"), (ring.Position, game.Display.HintText.Text));
        // At size 4 this view spans x from -5.45 to -0.95 and y from -0.8 to 7.2, so object 0 at
        // (-4.5, 5) is well inside it.
        Assert.Equal((new Vector3(-3.2f, 3.2f, -10), 4), (LevelCamera.Main.Node.Position, LevelCamera.Main.OrthographicSize));

        // Finding some other object leaves the ring alone; only finding object 0 sends it back to
        // its parking place at normal scale.
        game.Find(2);
        Assert.Equal(game.Objects[0].Node.Position, ring.Position);
        game.Find(0);
        game.Run(1);
        Assert.Equal((HintController.Parked, Vector3.One), (ring.Position, ring.LocalScale));
    }

    [Fact]
    public void Finding_the_object_during_the_glide_stops_the_zoom_and_allows_the_next_hint_at_once()
    {
        using var game = Meadow.Open(arrange: _ => GameData.HintItem = 2);
        game.Tap(game.Display.HideButton);
        game.Find(0);
        // Taken as soon as the object is tapped. An ongoing zoom would have changed it 0.2 seconds
        // later.
        var size = LevelCamera.Main.OrthographicSize;
        game.Run(0.2);
        Assert.Equal(size, LevelCamera.Main.OrthographicSize);

        game.Tap(game.Display.HideButton);
        Assert.Equal(game.Objects[1].Node.Position, game.Play.HintController.CircleSuggestGoal.Position);
    }

    [Fact]
    public void Hints_are_free_on_the_first_level()
    {
        using var game = Meadow.Open(level: 0, arrange: _ => GameData.HintItem = 0);
        game.Tap(game.Display.HideButton);
        Assert.Equal((true, 0), (game.Play.HintController.IsFinding, GameData.HintItem));
        Assert.Equal((true, false), (game.Display.infinityGameObject.Active, game.Display.HintTextObject.Active));
    }

    [Fact]
    public void No_hint_is_spent_once_every_object_has_been_tapped()
    {
        using var game = Meadow.Open(objects: 1, arrange: _ => GameData.HintItem = 1);
        // Tapped but still flying: the object no longer counts as left to find, so the hint has
        // nothing to point at.
        game.Find(0);
        game.Tap(game.Display.HideButton);
        Assert.Equal(1, GameData.HintItem);
    }

    [Fact]
    public void Without_hints_the_button_offers_them_for_as_long_as_the_coins_last()
    {
        // A hint costs 50, so 149 coins pay for two and leave 49, and the third tap opens the shop
        // instead.
        using var game = Meadow.Open(arrange: _ => (GameData.HintItem, GameData.Gold) = (0, 149));
        game.Tap(game.Display.HideButton);
        var popup = game.WaitFor<GetMoreHintPopUp>();
        // Recorded before a rectangle ad can load, and compared again after the shop has closed.
        // Waiting for the load matters, since without a ready ad the shop couldn't bring one up
        // anyway.
        var adsOverThePopup = game.AdsShown;
        game.FillAds(SampleFormat.Rectangle);
        game.RunUntil(() => game.TimesLogged("MRec ad loaded") > 0, limitSeconds: 120);
        for (var i = 0; i < 3; i++)
            game.Tap(popup.buyHintButton);

        Assert.Equal(
            ("2", "49", false), (game.Display.HintText.Text, game.Display.GoldText.Text, game.Play.HintController.IsFinding));
        Assert.Contains("Not enough gold!", game.FloatingTexts);

        // The shop must not bring up a rectangle that the popup beneath it never had.
        game.Tap(game.WaitFor<CoinShopPopUp>().closeButton);
        game.Run(1);
        Assert.DoesNotContain(SampleFormat.Rectangle, adsOverThePopup);
        Assert.Equal(adsOverThePopup, game.AdsShown);
    }
}
