/*
 * Lays out what stays put over the level's picture: the top bar with pause, hearts and coins, the
 * tray of slots, the counter of found objects and the hint button. Display works on the canvas's
 * UIGamePlayController and stores each control in a field of it as the control is made, so the
 * layout expression is the wiring too. The tray's content area goes to GameScene instead, which
 * must therefore be set on the game before Display is called. Slot is not called here: Build hands
 * it to GameScene as a factory.
 */
namespace Bellwick.Screens;

static partial class GameplayScreen
{
    /// <summary>
    /// Measured from the top edge with up as positive, so the bar's centre lies 92 below that edge.
    /// </summary>
    const float TopBarCentre = -92;
    const float HeartSize = 74;
    const float TrayHeight = 205;
    const float TrayOutline = 6;
    const float SlotSize = 148;
    const float SlotGap = 12;
    const float IconSize = 112;
    const float HintButtonSize = 176;

    /// <summary>
    /// Its Top is BannerHeight + 205, from which the counter and the hint button are placed; the
    /// tutorial's square is laid on it as well.
    /// </summary>
    static Rect TrayRect => new(0, Theme.BannerHeight, Screen.Width, TrayHeight);

    static RectNode Display(GamePlayController game) => CanvasOn<UIGamePlayController>(Layer.Display, display =>
    {
        game.UIGamePlayController = display;
        return
        [
            TopBar(
                display.PauseButton = IconButton(Art.Pause, Theme.Neutral).At(Anchor.TopLeft, 88, TopBarCentre - 3),
                Hearts(display).At(Anchor.Top, -82, TopBarCentre),
                Solid(CoinPill(display.GoldText = Value("0"))).At(Anchor.TopRight, -172, TopBarCentre),
                display.adsBreakPopUp = AdNotices.AdBreak().At(Anchor.Top, 0, -260).Hidden().Node),
            Tray(game.GameScene),
            FoundCounter(display).Inside(Anchor.BottomLeft, Theme.Margin, TrayRect.Top - TrayOutline),
            HintButton(display).At(Anchor.BottomRight, -116, TrayRect.Top + 110),
        ];
    });

    /// <summary>Keeps touches on a part from reaching the picture behind it.</summary>
    static RectNode Solid(EngineObject part) =>
        Placing.RectOf(part).Add(new Image { Color = Color.Clear, TakesInput = true }).RectNode;

    static RectNode Hearts(UIGamePlayController display)
    {
        // One array serves both the controller and the row, so a heart's index is also its place
        // among the row's children.
        display.HeartItems = [.. Enumerable.Range(0, GameScene.MostHearts).Select(_ => Heart())];
        return Solid(Picture(Art.Pill, 520, 96).With(
            Row(4, display.HeartItems).At(-44, 4),
            display.AddHeartButton = RoundButton(Art.Plus, Theme.Go, 92).At(Anchor.Right, -46, 2)));
    }

    static HeartItem Heart()
    {
        // The broken heart lies over the whole one with no opacity, so a heart looks whole until
        // the cover's alpha is raised.
        var cover = Icon(Art.HeartBroken, HeartSize).Tinted(Color.White with { A = 0 });
        var icon = Icon(Art.Heart, HeartSize).With(cover);
        return Area(HeartSize, HeartSize, icon).Add(new HeartItem
        {
            ItemIcon = icon,
            LostCover = cover,
            ActiveSprite = Art.Heart,
            DeactiveSprite = Art.HeartBroken,
        });
    }

    /// <summary>
    /// The magnifier is 68 wide about x = 58 and so ends at 92; the text's left inset of 96 keeps
    /// clear of it.
    /// </summary>
    static RectNode FoundCounter(UIGamePlayController display) => Solid(Picture(Art.TrayTab, 268, 101).With(
        Icon(Art.Magnifier, 68).At(Anchor.Left, 58, -6),
        display.PieceCountText = Value("", Theme.CounterText).Stretched(new(96, 14, 20, 4))));

    static Button HintButton(UIGamePlayController display) =>
        display.HideButton = RoundButton(Art.Magnifier, Theme.Reward, HintButtonSize).With(
            display.HintTextObject = Badge(display.HintText = Value("", Theme.SmallText), Theme.Danger, 72).At(54, 62).Node,
            display.infinityGameObject = Picture(Art.Badge(Theme.Danger), 84, 60)
                .With(Icon(Art.Infinity, 56).At(0, 2)).At(50, 62).Node);

    // The tray reaches to the bottom of the screen, for the times when no banner covers that strip.
    static RectNode Tray(GameScene scene)
    {
        // It starts with no width: the layout group lines up the slots and the size fitter widens
        // the area to hold them, which gives the scroll view its range.
        var slots = scene.ContentPiece = Area(0, TrayHeight).Inside(Anchor.Left);
        slots.Add(new LayoutGroup(Axis.Horizontal) { Spacing = SlotGap, Padding = new(Theme.Gap, 4, Theme.Gap, 0) });
        slots.Add(new SizeFitter());

        var view = Area(TrayRect.Width, TrayHeight, slots).Inside(Anchor.Top);
        view.Add(new ScrollView(Axis.Horizontal) { Content = slots });
        // The view hangs from the top of this taller picture, so the slots stay above the banner
        // strip.
        return Solid(Picture(Art.Tray, TrayRect.Width, TrayRect.Top).Inside(Anchor.Bottom).With(view, Watermark()));
    }

    static Piece Slot()
    {
        // The Piece is made first because its fields are filled while its children are built. The
        // tick reaches 50 + 32 = 82 from the centre, 8 beyond the slot's edge at 74.
        var piece = Picture(Art.Slot, SlotSize, SlotSize).Node.Add(new Piece());
        return piece.With(
            piece.MaskComplete = Picture(Art.SlotFound).Stretched().Node,
            piece.IconItem = Icon(null, IconSize),
            piece.TickObject = Icon(Art.TickBadge, 64).At(50, -50).Popping().Node);
    }
}
