/*
 * Builds the tutorial and fills the fields through which TutorialController shows its steps. The
 * parts are split between two canvases and the world: the dimming mask has a canvas to itself, the
 * rim, captions, tray square and zoom card share another, and the circle, arrow and target are
 * plain nodes beside it. The mask and the steps both start switched off. Once shown, Spotlight
 * keeps the holes of the mask and the rim together and moves them to the active circle or square.
 */
namespace Bellwick.Screens;

/// <summary>The tutorial's mask, touch catchers, arrow and captions.</summary>
static class TutorialLayer
{
    /// <summary>A catcher takes a press before any hidden object does.</summary>
    const int CatcherPriority = 1;

    /// <summary>In world units: a little more than the spotlight shows.</summary>
    const float CircleRadius = 0.65f;

    /// <summary>Gives the arrow its native size in the tutorial's close view.</summary>
    const float ArrowScale = 0.42f;

    /// <summary>The pixels in one unit of the zoom arrows' travel.</summary>
    const float ZoomArrowUnit = 280;

    /// <param name="tray">Where the tray is on the screen.</param>
    public static TutorialController Build(Rect tray)
    {
        var tutorial = new Node("Tutorial").Add(new TutorialController());
        // The dimmer and the rim are separate because they go on different canvases; Spotlight
        // gives both the same hole.
        var dimmer = Group().Add(new Cutout { Color = Theme.Dimmer with { A = 0.66f } });
        var rim = Group().Add(new Cutout { Color = Theme.Reward.Face });
        var firstCaption = Caption("Find hidden things", "Here is the first one. Tap it!").Hidden();

        tutorial.Panel_Mask = rim.Node.Add(new Panel_Mask { Sprite = rim });
        // It spans the whole screen and starts disabled, since it would otherwise contend for
        // every press with the circle and the square, which have the same priority.
        tutorial.Box = rim.Node.Add(new BoxCollider { Size = Screen.Size, Priority = CatcherPriority, Enabled = false });
        tutorial.CirCle_Maks = Circle();
        tutorial.Square_Mask = Square(tray);
        tutorial.Arow = new Node("Arrow") { LocalScale = new(ArrowScale) }
            .Add(new SpriteRenderer { Sprite = Art.TutorialArrow, SortingOrder = Layer.Display.Order + 1 }).Node;
        // An empty node that only marks a position: Spotlight keeps it TargetAboveSquare over the
        // tray's square while the circle is active.
        tutorial.Target = new Node("Target");
        tutorial.ZoomObject = Area(0, 0, ZoomCard(tutorial).Popping()).Hidden();

        // Both canvases have the display's sorting order, so distance decides between them: the
        // captions at 8 stand in front of the mask at 9.
        tutorial.MaskTut = JustOverDisplay("Mask", planeDistance: 9, dimmer).Hidden();
        // It sits on the mask's canvas, yet also drives the rim and the first caption on the other
        // one.
        tutorial.MaskTut.Add(new Spotlight(tutorial, dimmer, rim, firstCaption));
        tutorial.TUT = new Node("Steps") { Active = false }.With(
            JustOverDisplay("Captions", planeDistance: 8, rim, firstCaption, tutorial.Square_Mask, tutorial.ZoomObject),
            tutorial.CirCle_Maks, tutorial.Arow, tutorial.Target);
        return tutorial.With(tutorial.MaskTut, tutorial.TUT);
    }

    // It takes no input, so the display's buttons keep working, and the found object flies in front of it.
    static RectNode JustOverDisplay(string name, float planeDistance, params EngineObject[] children) => new RectNode(name)
        .Add(new Canvas { Mode = Layer.Display.Mode, SortingOrder = Layer.Display.Order, PlaneDistance = planeDistance })
        .RectNode.With(children);

    static CirCle_Maks Circle()
    {
        // The circle belongs to the world rather than to a canvas, so its radius is in world units
        // and grows on the screen as the camera closes in.
        var circle = new Node("Circle") { Active = false };
        circle.Add(new CircleCollider { Radius = CircleRadius, Priority = CatcherPriority });
        return circle.Add(new CirCle_Maks());
    }

    static Square_Mask Square(Rect tray)
    {
        // Placed by its centre, it covers the tray exactly. Spotlight reads this rectangle for the
        // hole, while the collider needs the size given again to catch presses over the same area.
        var square = Area(tray.Width, tray.Height).At(Anchor.BottomLeft, tray.Centre.X, tray.Centre.Y).Hidden();
        square.Add(new BoxCollider { Size = tray.Size, Priority = CatcherPriority });
        return square.Add(new Square_Mask()).With(Caption("Well spotted!", "The tray shows all there is to find.").At(0, 420));
    }

    static RectNode Caption(string heading, string sentence) => Picture(Art.Plate, 900, 236).With(
        Text(heading, Theme.TitleText).Tinted(Theme.Danger.Face).At(0, 50),
        Body(sentence, lines: 1).At(0, -32)).Popping().RectNode;

    static RectNode ZoomCard(TutorialController tutorial)
    {
        // The invitation is hung from the card's bottom edge, its centre 90 below it, and swings
        // between its own size and 1.08 of it.
        var invitation = Title("Tap to start");
        invitation.Node.Add(new TweenAnimation(node => node.TweenScale(1.08f, 0.6f).Swinging()));
        return Dialog(Title("Take a closer look"), Theme.Neutral,
            Showcase(400,
                Pinch(tutorial).At(-140, 0),
                Text("or").Tinted(Theme.SoftInk).Sized(80, 64).At(150, 0),
                Picture(Art.MouseWheel, 187, 221).At(292, 0)),
            Column(4,
                Body("Spread two fingers to zoom in.", lines: 1),
                Body("The mouse wheel does the same.", lines: 1),
                Body("Drag to look around.", lines: 1)))
            .With(invitation.At(Anchor.Bottom, 0, -90));
    }

    /// <summary>
    /// Both hands lie on the same spot, so showing them in turn reads as one hand that opens and
    /// closes.
    /// </summary>
    static RectNode Pinch(TutorialController tutorial) => Area(0, 0,
        tutorial.Finger1 = Picture(Art.PinchClosed).At(-6, 8).Node,
        tutorial.Finger2 = Picture(Art.PinchOpen).At(-6, 8).Node,
        new Node("Arrows") { LocalScale = new(ZoomArrowUnit) }.With(
            tutorial.ArowL = ZoomArrow(Art.ArrowLeft, -0.58f),
            tutorial.ArowR = ZoomArrow(Art.ArrowRight, 0.58f)));

    /// <summary>
    /// The parent is scaled by 280, so sizes and places here are divided by it: 88 / 280 shows as
    /// 88 pixels, and an x of 0.58 as about 162.
    /// </summary>
    static RectNode ZoomArrow(Sprite sprite, float x) => Icon(sprite, 88 / ZoomArrowUnit).At(x, 0).RectNode;
}
