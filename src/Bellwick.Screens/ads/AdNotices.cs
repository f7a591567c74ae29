namespace Bellwick.Screens;

/// <summary>What the game tells the player about privacy, and about an ad that is coming.</summary>
static class AdNotices
{
    /// <summary>The button lies across the point (540, 1300), counted from the top left.</summary>
    public static Node Consent() => CanvasOn<ConsentNotice>(Layer.FullScreenAd, notice =>
    [
        LoadingOverlay.TitlePicture(),
        Dialog(Title("Welcome!"), Theme.Neutral,
            Body("Bellwick keeps your progress, and a record of the levels you play and the sample ads you see.", lines: 3),
            Text("It all stays on this computer.", Theme.BodyText),
            Body("There is no account, and nothing about you is sent to anyone."),
            Area(0, 8),
            notice.ContinueButton = MainButton("Let's play")).Inside(Anchor.Bottom, 0, 476),
    ]);

    /// <summary>It takes no input, so the player can go on searching while it counts.</summary>
    public static AdsBreakPopUp AdBreak()
    {
        var popup = Picture(Art.Plate, 720, 136).Node.Add(new AdsBreakPopUp());
        return popup.With(
            Icon(Art.Video, 88).At(Anchor.Left, 92, 6),
            popup.adText = Value("", Theme.CounterText).Stretched(new(156, 12, 40, 24)));
    }

    /// <summary>It needs no backdrop of its own, as the black cover lies over it and takes the input.</summary>
    public static Node BeforeInterstitial() => CanvasOn<PopupDelayInter>(Layer.StackedBox, popup =>
    [
        popup.mainPanel = Dialog(Title("Ad break"), Theme.Neutral,
            Icon(Art.Video, 180),
            Body("Your level will wait for you.", lines: 1)).AboveAd(),
    ]);
}
