/*
 * Lays out three popups: the finished picture with confetti and event progress, the reward with
 * its multiplier bar, and the star rating. Each method gives Popup a function that creates the
 * controls and stores them in the popup's fields. The reward dialog holds two groups of controls
 * in one place, the second of which starts hidden. MultiplierBar also hands the popup the slots,
 * highlights and arrow limits, so the drawing and the popup's data come from the same numbers.
 */
namespace Bellwick.Screens;

/// <summary>The popups that follow a won level: the picture, the reward and the question about a rating.</summary>
static class WinPopups
{
    /// <summary>
    /// Slots stand this far apart, from middle to middle. Each face is 6 narrower, which leaves a
    /// gap between neighbours.
    /// </summary>
    const float SlotWidth = 152;
    const float SlotsHeight = 7;
    /// <summary>
    /// The outer slots have their middles at 304 and their outer edges at 380 from the centre, so
    /// an arrow at 320 is still over the outermost slot.
    /// </summary>
    const float ArrowReach = 320;
    const float EventBarWidth = 700;

    /// <summary>
    /// The two bursts mirror each other about 90: 48 to 84 on the left becomes 96 to 132 on the
    /// right. Change one and the other must follow.
    /// </summary>
    public static Node Complete() => Popup<CompletePopup>(Layer.StackedBox, popup =>
    [
        popup.mainPanel = Dialog(Title("Level complete!"), Theme.Go, Showcase(1000, popup.CompleteLevelImage = Photo()))
            .With(popup.independenceEventTransform = EventProgress(popup).At(Anchor.Bottom, 0, -100)),
        Confetti(popup, x: -560, new(48, 84)),
        Confetti(popup, x: 560, new(96, 132)),
    ]);

    public static Node Reward() => Popup<PopupFinishLevel>(Layer.StackedBox, popup =>
    [
        popup.mainPanel = Dialog(popup.NextLevelText = Value("", Theme.TitleText), Theme.Danger,
            Showcase(470,
                Picture(Art.CoinsLarge).At(0, 30),
                popup.RewardValueText = Value("", Theme.AmountText).Outlined().At(0, -160)),
            TakingTurns(
                [
                    popup.GachaObject = MultiplierBar(popup),
                    popup.GetGachaButton = Button(Theme.Go, Theme.ContentWidth, Theme.MainButtonHeight,
                        Icon(Art.Video, 110),
                        popup.XValueGachaText = Value("", Theme.MainButtonText).Outlined().Sized(310, 100),
                        CoinTag(popup.RewardGachaText = Value("", Theme.LabelText), Theme.Go, 230)),
                    popup.GoldButton = QuietButton(400,
                        Text("Get", Theme.BodyText).Tinted(Theme.SoftInk).Snug(),
                        Amount(Art.Coin, popup.RewardBaseText = Value().Tinted(Theme.SoftInk))),
                ],
                [
                    popup.NextLevelTitle = Text("Well spotted!", Theme.CounterText).Hidden().Node,
                    popup.NextLevelButton = MainButton("Next", Art.Next).Popping().Hidden(),
                    popup.ReplayButon = Button("Replay", Theme.Neutral, Art.Replay).Popping().Hidden(),
                ],
                popup.HomeButton2 = Button("Home", Theme.Neutral, Art.Home).Popping().Hidden())),
        TopBar(
            popup.HomeButton = IconButton(Art.Home, Theme.Neutral).At(Anchor.TopLeft, 88, -95).Popping().Hidden(),
            popup.GoldPanelObject = CoinPill(popup.GoldText = Value()).At(Anchor.TopRight, -172, -92)),
    ]);

    public static Node Rate() => Popup<DialogueRate>(Layer.StackedBox, dialog =>
    {
        dialog.reviewInAppController = dialog.Node.Add(new ReviewInAppController());
        // The order counts: the empty star is at index 0 and the full one at index 1.
        dialog.lstSprStar.AddRange([Art.StarEmpty, Art.Star]);
        return
        [
            dialog.mainPanel = Dialog(Title("Enjoying the game?"), Theme.Neutral,
                Showcase(300, Picture(Art.Logo, 680, 238)),
                Body("Tap a star to rate Bellwick.", lines: 1),
                Row(16, Enumerable.Range(1, DialogueRate.MostStars).Select(number => StarButton(dialog, number))),
                dialog.btnConfirm = MainButton("Rate"),
                dialog.btnClose = CloseCross()),
        ];
    });

    /// <summary>
    /// The choice of reward and then the way on, in one place of the dialog as tall as the taller of the two, so that the
    /// dialog holds still when they take turns. Any part after them stands in for one of the second.
    /// </summary>
    static RectNode TakingTurns(EngineObject[] first, EngineObject[] second, params EngineObject[] standIns)
    {
        float Height(EngineObject[] parts) => parts.Sum(part => Placing.RectOf(part).SizeDelta.Y) + Theme.Gap * (parts.Length - 1);
        return Area(Theme.ContentWidth, Math.Max(Height(first), Height(second)), Column(Theme.Gap, [.. first, .. second, .. standIns]));
    }

    static RectNode EventProgress(CompletePopup popup)
    {
        // EventBarWidth is a float, so the division keeps its fraction. With seven levels a step
        // is 100.
        const float Step = EventBarWidth / SeasonalEvent.LevelCount;
        // The last level gets no badge, because the chest marks it. The bar's right end lies at
        // -44 + 350 = 306, under the chest, which spans 240 to 440.
        var bar = ProgressBar(popup.independenceEventProgressImage = BarFill(), EventBarWidth).With(
            Enumerable.Range(1, SeasonalEvent.LevelCount - 1)
                .Select(level => Badge(Value($"{level}", Theme.SmallText), Theme.Festive).At(Anchor.Left, level * Step, -2)));
        return Picture(Art.Plate, Theme.DialogWidth, 160)
            .With(bar.At(-44, 8), Icon(Art.ChestFestiveClosed, 200).At(340, 24)).RectNode;
    }

    static Node Confetti(BaseBox popup, float x, Spread direction)
    {
        // The area has no size and serves only as the point that the burst starts from.
        var confetti = Area(0, 0).At(x, -300).Add(new ParticleSystem
        {
            Sprite = Art.Confetti,
            SortingOrder = BoxController.BASE_INDEX_LAYER + 1,
            Burst = 60,
            Direction = direction,
            Speed = new(900, 3200),
            Drag = 2.2f,
            Gravity = 1100,
            Lifetime = new(1.5f, 2),
            Size = new(22, 36),
            Spin = new(-420, 420),
            Palette = [Theme.Go.Face, Theme.Neutral.Face, Theme.Reward.Face, Theme.Danger.Face, Theme.Festive.Face],
        });
        // The canvas is read when the event is raised, not while the popup is being built, so the
        // confetti takes the layer that the canvas has by then.
        popup.OnChangeLayer += _ => confetti.SortingLayer = popup.popupCanvas!.SortingLayer;
        return confetti.Node;
    }

    static RectNode MultiplierBar(PopupFinishLevel popup)
    {
        // Has to be set before the highlight is made below, which looks its sprite up here. Index
        // 1 is for the middle slot only.
        popup.SpriteAuras = [Art.MultiplierAura, Art.MultiplierAuraBest];
        // Runs from left to right, with middles at -304, -152, 0, 152 and 304. Slot derives the
        // position, the highlight's index and Swap from the place, so Swap is true only for the
        // two slots right of the middle.
        popup.GachaItemInfoArray =
        [
            Slot(-2, 2, Art.MultiplierBlue), Slot(-1, 3, Art.MultiplierPurple), Slot(0, 5, Art.MultiplierYellow),
            Slot(1, 3, Art.MultiplierPurple), Slot(2, 2, Art.MultiplierBlue),
        ];
        popup.GetRangePosGachaItem();
        // The arrow is drawn at minus this value, so its two limits lie 640 apart, evenly about
        // the middle slot.
        popup.ArowEnd = ArrowReach;

        // The highlight starts on the first slot, where the arrow starts and which the popup takes as the current one.
        var first = popup.GachaItemInfoArray[0];
        // The bar and the arrow are both placed from the middle of this area, so the arrow's x can
        // be compared directly with that of a slot.
        return Area(Theme.ContentWidth, 226,
            Picture(Art.MultiplierBar, Theme.ContentWidth, 140).At(0, 36)
                .With(popup.GachaItemInfoArray.Select(slot => slot.ItemRect))
                .With(popup.AuraImage = Picture(popup.SpriteAuras[first.IndexSprite])
                    .At(first.ItemRect.AnchoredPosition.X, first.ItemRect.AnchoredPosition.Y)),
            popup.ArowRect = Picture(Art.MultiplierArrow).At(-ArrowReach, -70).RectNode);
    }

    /// <param name="place">Counts from the middle slot, which is the best.</param>
    static GachaItemInfo Slot(int place, int multiplier, Sprite face) => new()
    {
        ItemRect = Area(SlotWidth, 100,
            Picture(face, SlotWidth - 6, 100),
            Value($"x{multiplier}", Theme.CounterText).Outlined().At(0, 5))
            .At(place * SlotWidth, SlotsHeight),
        Value = multiplier,
        IndexSprite = place == 0 ? 1 : 0,
        Swap = place > 0,
    };

    /// <summary>
    /// Making a star also adds it to the dialog's lists, so each number must be made just once and
    /// in rising order. Star 1 is then at index 0 of both lists.
    /// </summary>
    static Button StarButton(DialogueRate dialog, int number)
    {
        var star = Icon(Art.StarEmpty, 140);
        var button = Pressable(star);
        // Passes the number counted from 1, not the index in the lists.
        button.Clicked += () => dialog.ClickStar(number);
        dialog.lstImgStar.Add(star);
        dialog.lstBtnStar.Add(button);
        return button;
    }
}
