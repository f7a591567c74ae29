/*
 * Builds the home scene: a camera, the HomeController and a display canvas whose parts are stored
 * in the controllers' fields as they are made. The list in Display is also the drawing order, with
 * the grid at the back and the star bar in front. The grid takes the room that the header, the tab
 * bar and the banner strip leave. The tabs come from the Modes table, and the star bar's marks and
 * chests from the star counts in StarChestReward.
 */
namespace Bellwick.Screens;

/// <summary>The home screen: the village and the star bar above, the tabs and the grid of levels below.</summary>
static partial class HomeScreen
{
    /// <summary>
    /// The tab bar hangs at this depth and the grid begins below both, at 580 + 124 = 704 from the
    /// top, so a change here moves the two together.
    /// </summary>
    const float HeaderHeight = 580;
    const float TabBarHeight = 124;
    const float StarBarWidth = 800;
    const float GullSeconds = 30;

    /// <summary>From the top centre. It ends far to the right, so that the sky is empty for a while between crossings.</summary>
    static readonly Vector2[] GullRoute =
        [new(-620, -215), new(-330, -165), new(0, -70), new(300, -150), new(620, -160), new(1400, -100)];

    /// <summary>
    /// The tabs appear in this order. Captions and modes don't match by name: "Normal" opens
    /// NormalNew, while "Story" opens Normal.
    /// </summary>
    static readonly (string Name, PlayMode Mode)[] Modes =
    [
        ("Normal", PlayMode.NormalNew), ("Story", PlayMode.Normal), ("Animal", PlayMode.Animal),
        ("Trend", PlayMode.Trend), ("Clean", PlayMode.Clean), ("Color", PlayMode.Color),
    ];

    public static IEnumerable<Node> Build()
    {
        var home = new Node("HomeController").Add(new HomeController());
        home.Node.Add(new Surrounding { Picture = Art.HomeHeader });
        return [Cameras.Main(), home.Node, Display(home)];
    }

    // The star bar comes last, as its stars start out over the grid.
    static RectNode Display(HomeController home) => CanvasOn<UIHomeController>(Layer.Display, display =>
    {
        home.UIHomeController = display;
        return
        [
            home.ScrollerController = Grid().Stretched(new(0, HeaderHeight + TabBarHeight, 0, Theme.BannerHeight)),
            Footer(),
            Picture(Art.HomeHeader).Inside(Anchor.Top),
            Gull(),
            Picture(Art.Logo, 680, 238).At(Anchor.Top, -10, -250),
            TopBar(
                CoinPill(display.GoldText = Value()).Inside(Anchor.TopLeft, Theme.Margin, 42),
                display.SettingButton = IconButton(Art.Gear, Theme.Neutral).Inside(Anchor.TopRight, Theme.Margin, Theme.Margin),
                display.removeAdsButton = NoAdsButton().Inside(Anchor.TopRight, 168, Theme.Margin).Hidden(),
                display.independenceDayEventButton = EventButton().At(Anchor.TopRight, -120, -250).Bobbing().Hidden().Node),
            display.ModeArea = TabBar().Inside(Anchor.Top, 0, HeaderHeight),
            display.starChestReward = StarBar().At(Anchor.Top, 0, -475),
        ];
    });

    static RectNode Gull()
    {
        // The list is needed because the route is used twice, for the path and for the children. A
        // lazy query would run again and make a second set of points, and the path would follow
        // nodes that are not in the scene.
        var route = GullRoute.Select(point => Area(0, 0).At(Anchor.Top, point.X, point.Y)).ToList();
        // The bobbing is on the inner picture, so it adds to the movement along the path and
        // doesn't contend with it for one position.
        var gull = Area(0, 0, Picture(Art.Gull).Bobbing()).At(Anchor.Top, GullRoute[0].X, GullRoute[0].Y);
        // The 30 seconds cover the whole route, with the unseen stretch at its end.
        gull.Add(new ObjectMovePathAnimation { pointTransforms = [.. route], duration = GullSeconds, loop = Tween.Endless });
        return Group([.. route, gull]);
    }

    /// <summary>Closes the grid off at the bottom, for the times when no banner does.</summary>
    static Image Footer() => Picture(Art.Tray, Screen.Width, Theme.BannerHeight + 4).Inside(Anchor.Bottom).With(Watermark());

    static Button NoAdsButton() => Button(Theme.Danger, Theme.IconButtonSize, Theme.IconButtonSize + 6,
        Column(-14, Title("NO", 34).Snug(), Title("ADS", 40).Snug()));

    static IndependenceDayEventButton EventButton()
    {
        var button = RoundButton(Art.Gift, Theme.Plain, 150);
        // The entry shares the button's node, so hiding or moving that node takes the button and
        // its time badge along.
        var entry = button.Node.Add(new IndependenceDayEventButton { independenceDayButton = button });
        return entry.With(Badge(entry.timeRemainText = Value("", Theme.SmallText), Theme.Festive, 184).At(0, -76));
    }

    static ModeArea TabBar()
    {
        var bar = Area(Screen.Width, TabBarHeight).Add(new ModeArea { ItemModeArray = [.. Modes.Select(Tab)] });
        // The cream is inset by 5 above and below, which leaves the ink showing as a line along
        // both edges of the bar.
        return bar.With(Wash(Theme.Ink), Wash(Theme.Cream).Stretched(new(0, 5, 0, 5)), Row(6, bar.ItemModeArray));
    }

    static ItemMode Tab((string Name, PlayMode Mode) mode)
    {
        var button = Pressable(Picture(Art.Tab, 166, 92));
        var tab = button.Node.Add(new ItemMode { PlayMode = mode.Mode, SeftButton = button });
        // The selected look lies over the plain tab with no opacity, so raising its alpha marks
        // the tab. The caption comes after it to stay readable on top.
        return tab.With(
            tab.SeftImage = Picture(Art.TabSelected).Stretched().Tinted(Color.White with { A = 0 }),
            tab.SeftText = Text(mode.Name, Theme.SmallText).Tinted(Color.Black).Stretched(new(12, 0, 12, 10)));
    }

    static StarChestReward StarBar()
    {
        // The bar's length for one star. Star n stands at n * Step, the same share of the length
        // at which its FillMark lights up, so a mark is earned as the fill reaches it.
        const float Step = StarBarWidth / StarChestReward.LargeChestStars;
        var bar = Picture(Art.Plate, Screen.Width - 2 * Theme.Margin, 150).Node
            .Add(new StarChestReward { starIconPrefab = new(FlyingStar) });
        // The fill is assigned before the marks are built, because each StarMark keeps the image
        // it is given.
        var track = ProgressBar(bar.progressImage = BarFill(), StarBarWidth).At(-14, 8);
        // Marks are left out where a chest stands. With chests at 3 and 5 stars, for example,
        // there would be marks at 1, 2 and 4.
        return bar.With(track
            .With(Enumerable.Range(1, StarChestReward.LargeChestStars - 1)
                .Where(stars => stars != StarChestReward.SmallChestStars)
                .Select(stars => StarMark(bar.progressImage, stars).At(Anchor.Left, stars * Step)))
            .With(
                bar.starIconTransform = Icon(Art.RoundButton(Theme.Neutral), 124)
                    .With(Icon(Art.Star, 84).At(0, 8)).At(Anchor.Left, -18).Node,
                Milestone(StarChestReward.SmallChestStars,
                    bar.gift3Close = Icon(Art.ChestWoodenClosed, 136).Node,
                    bar.gift3Open = Icon(Art.ChestWoodenOpen, 136).Node),
                Milestone(StarChestReward.LargeChestStars, Icon(Art.ChestRedClosed, 184).At(12, 14))));

        // Chests passed together lie on the same spot, so a closed and an open one can replace
        // each other. A static local function can use Step only because it is a constant.
        static RectNode Milestone(int stars, params EngineObject[] chests) =>
            Area(0, 0, [.. chests, Badge(Value($"{stars}", 30), Theme.Neutral, 56).At(52, -40)]).At(Anchor.Left, stars * Step, 6);
    }

    static FillMark StarMark(Image fill, int stars)
    {
        // The FillMark goes on the empty star and not on this one, which it switches on and off.
        var earned = Icon(Art.Star, 82).Popping().Hidden();
        // Without the cast, whole-number division would give a share of 0 for each mark, and all
        // the stars would show on an empty bar.
        return Icon(Art.StarEmpty, 74).With(earned).Node
            .Add(new FillMark(fill, (float)stars / StarChestReward.LargeChestStars, earned.Node));
    }

    static Node FlyingStar()
    {
        var star = Icon(Art.Star, 84).Node;
        // It starts at about 202 pixels, 84 * 2.4; at a scale of 1 it matches the star at the head
        // of the bar.
        star.LocalScale = new Vector3(2.4f);
        return star;
    }
}
