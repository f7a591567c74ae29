/*
 * Builds the scrolling grid of levels, with two cards to a row. Grid gives the controller a
 * recycling list and LevelRow as the factory for its rows, so rows are made on demand and not one
 * for each level here. Card creates the LevelButton first, because CardFace and the nested parts
 * fill its fields as they are built. The cards come out blank, with no number or photo, and with
 * the backings for the different statuses stacked on each other.
 */
namespace Bellwick.Screens;

static partial class HomeScreen
{
    const float CardWidth = 488;
    const float CardHeight = 492;
    /// <summary>
    /// Each card's centre is 260 from the row's middle, so it spans 16 to 504 and leaves a gap of
    /// 32 between the two.
    /// </summary>
    const float CardOffset = 260;
    const float RowHeight = 500;

    static ScrollerController Grid()
    {
        // The rows' area starts with no height and is the content that the view scrolls; the clip
        // cuts off what leaves the view.
        var rows = Area(Screen.Width, 0).Inside(Anchor.Top);
        var view = Group(rows).Add(new Clip()).Node.Add(new ScrollView(Axis.Vertical) { Content = rows });
        return view.Node.Add(new ScrollerController
        {
            List = view.Node.Add(new RecyclingList { View = view, Padding = 14 }),
            LevelRowView = new(LevelRow),
            RowHeight = RowHeight,
        });
    }

    static LevelRowView LevelRow()
    {
        LevelButton[] cards = [Card().At(-CardOffset, 0), Card().At(CardOffset, 0)];
        // The height must be the RowHeight given to the controller. With cards 492 high, it leaves
        // 8 between rows.
        return Area(Screen.Width, RowHeight, cards).Add(new LevelRowView { LevelButtonArray = cards });
    }

    static LevelButton Card()
    {
        // Each card has a material of its own, so greying one leaves the others in colour.
        var card = Area(CardWidth, CardHeight)
            .Add(new LevelButton { ColorToGrayMat = new Material(Shader.Grey), PanelSize = new(CardWidth, CardHeight) });
        // The play button sits on the face, so that the two lift together under the mouse, and the lock lifts the face too.
        card.With(
            card.ContentObject = Group(
                card.PlayButton2 = Pressable(CardFace(card).With(
                    card.PlayButton = Pressable(Area(190, 118,
                        card.PlayButtonAnim = PlayHint(),
                        card.TickObject = Picture(Art.TickBadge).At(44, 4).Node)).At(Anchor.BottomRight, -124, 92))),
                card.LockObject = Pressable(Group(Picture(Art.Lock).At(0, 40)))),
            card.CommingSoonObject = Group(
                card.CommingSoonButton = Pressable(Picture(Art.CardLocked).Stretched()),
                Text("Coming soon").Stretched(new(Theme.Gap))));
        // This has to wait until With has run, as both buttons are assigned among its arguments.
        card.LockObject.Face = card.PlayButton2.RectNode;
        return card;
    }

    // Each status shows its own backing over those before it.
    static RectNode CardFace(LevelButton card) => Group(
        card.BoderObject_Complete = Picture(Art.CardComplete).Stretched().Node,
        card.BackgroundPanel = Picture(Art.CardLocked),
        card.BoderObject_Unlock = Picture(Art.CardCurrent).Stretched().Node,
        Framed(452, 372, Wash(Theme.Sand), card.Background = Photo())
            .Inside(Anchor.Top, 0, 18)
            .With(card.vica = RingFill(140, Theme.Go.Face, 0), card.downloadIcon = DownloadIcon()),
        Row(12, Text("Level").Snug(), card.LevelShowIDText = Value("", Theme.LabelText).Snug())
            .Inside(Anchor.BottomLeft, 34, 30));

    static Node PlayHint() => Picture(Art.SmallButton(Theme.Go)).Stretched().With(Icon(Art.Play, 72).At(0, 8)).Beating().Node;

    /// <summary>Unseen until a download fails.</summary>
    static Image DownloadIcon()
    {
        var icon = Icon(Art.Download, 84).Inside(Anchor.TopRight, 16, 16);
        // The image is switched off and not its node, so it is Enabled that must be set to show
        // it.
        icon.Enabled = false;
        return icon;
    }
}
