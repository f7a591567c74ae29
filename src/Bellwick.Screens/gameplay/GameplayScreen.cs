/*
 * Assembles the level scene around one GamePlayController. Build puts the controllers on a shared
 * node, stores each in the game's fields, and then makes the scenery, the display and the
 * tutorial. GameScene must be stored before Display runs, because the tray writes its content area
 * into it. Scenery's two components read the game's state at layout, so they follow a level that
 * comes after the build.
 */
namespace Bellwick.Screens;

/// <summary>The scene in which a level is played. The level itself arrives later, from its bundle.</summary>
static partial class GameplayScreen
{
    /// <summary>Stands the picture, whose whole width shows, on the edge of the tray.</summary>
    const float StartHeight = -0.9f;

    public static IEnumerable<Node> Build()
    {
        var controllers = new Node("Controllers");
        var game = controllers.Add(new GamePlayController
        {
            Wrong = new(MissMark),
            TrailParticle = new(Trail),
            StarParticle = new(StarBurst),
        });
        game.GameScene = controllers.Add(new GameScene { GamePlayController = game, PiecePrefab = new(Slot) });
        game.PieceController = controllers.Add(new PieceController());
        game.GoalStickerController = controllers.Add(new GoalStickerController());
        game.PinchToZoomAndShrink = controllers.Add(new PinchToZoomAndShrink());
        game.HintController = controllers.Add(new HintController { CircleSuggestGoal = controllers.AddChild(HintRing()) });
        game.TutorialController = TutorialLayer.Build(TrayRect);

        return [Cameras.Main(StartHeight), controllers, Scenery(game), Display(game), game.TutorialController.Node];
    }

    static RectNode Scenery(GamePlayController game)
    {
        // The mount has no size of its own; PictureMount gives it the picture's. Negative insets
        // push the outline 6 pixels out on each side, and the shadow, drawn first, 20 out below.
        var mount = Area(0, 0,
            Wash(Theme.Ink with { A = 0.16f }).Stretched(new(-6, 0, -6, -20)),
            Wash(Theme.Ink).Stretched(new(-6)));
        var scenery = CanvasOn(Layer.Scenery, "Scenery", Photo(Art.LevelBackdrop), mount.Hidden());
        scenery.Add(new PictureMount(game, mount));
        scenery.Add(new LevelSurround(game, scenery.Add(new Surrounding())));
        return scenery;
    }
}
