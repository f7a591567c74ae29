/*
 * Lays out the dialogs for pausing, quitting, reviving, failing and buying help. Each method
 * passes Popup a layer and a function that builds the controls and stores them in the popup's
 * fields. The hint and heart offers share Offer, which sets the fields common to both, while each
 * caller sets its own buy button. Switch and SwitchButton make the columns of the pause dialog.
 */
namespace Bellwick.Screens;

/// <summary>The popups that open over a level while it is being played.</summary>
static class LevelPopups
{
    /// <summary>
    /// Wider than a quarter of Theme.ContentWidth, it would outgrow the label that Switch puts
    /// under the button.
    /// </summary>
    const float SwitchSize = 140;

    public static Node Pause() => Popup<PauseGamePopup>(Layer.StackedBox, popup =>
    {
        // A setting has two pairs of sprites, one for its icon and one for the button's face. The
        // language button has no on and off icons, so its picture is kept in no field.
        popup.MusicIconOnSprite = Art.MusicOn;
        popup.MusicIconOffSprite = Art.MusicOff;
        popup.SoundIconOnSprite = Art.SoundOn;
        popup.SoundIconOffSprite = Art.SoundOff;
        popup.VibrationIconOnSprite = Art.VibrationOn;
        popup.VibrationIconOffSprite = Art.VibrationOff;
        popup.ButtonOnSprite = Art.SmallButton(Theme.Neutral);
        popup.ButtonOffSprite = Art.SmallButton(Theme.Muted);
        return
        [
            popup.mainPanel = Dialog("Pause",
                Row(0,
                    Switch("Music", popup.MusicButton = SwitchButton(popup.MusicImage = Picture(Art.MusicOn))),
                    Switch("Sound", popup.SoundButton = SwitchButton(popup.SoundImage = Picture(Art.SoundOn))),
                    Switch("Vibration", popup.VibrationButton = SwitchButton(popup.VibrationImage = Picture(Art.VibrationOn))),
                    Switch("Language", popup.LanguageButton = SwitchButton(Picture(Art.LanguageOn)))),
                popup.ContinueButton = MainButton("Continue", Art.Play),
                popup.HomeButton = Button("Home", Theme.Reward, Art.Home),
                popup.CloseButton = CloseCross()).AboveAd(),
        ];
    });

    /// <summary>
    /// There is no cross here: the "Stay" button takes the place of CloseButton.
    /// </summary>
    public static Node Quit() => Popup<QuitGamePopup>(Layer.StackedBox, popup =>
    [
        popup.mainPanel = Dialog("Leave this level?",
            Framed(Theme.ContentWidth, 320, Photo(Art.HomeHeader), Picture(Art.Logo, 500, 175).At(40, 10)),
            Body("What you found here will be lost.", lines: 1),
            Row(Theme.Gap,
                popup.QuitButton = Button("Quit", Theme.Danger, Art.Home, Theme.HalfWidth),
                popup.CloseButton = Button("Stay", Theme.Go, Art.Play, Theme.HalfWidth))).AboveAd(),
    ]);

    /// <summary>
    /// The discs and rings are listed from back to front, and the order matters. The white disc of
    /// 358 covers all but a rim 6 wide of the 370 one, and the red ring covers the sand ring of the
    /// same size wherever it is filled. "No thanks" is added to the finished dialog, 80 below its
    /// bottom edge, so it takes no room among the parts.
    /// </summary>
    public static Node Revive() => Popup<RevivePopup>(Layer.StackedBox, popup =>
    [
        popup.mainPanel = Dialog("Out of hearts!",
            Showcase(460,
                Icon(Art.Disc, 370).Tinted(Theme.Ink),
                Icon(Art.Disc, 358).Tinted(Theme.White),
                RingFill(340, Theme.Sand),
                popup.CircleHeart = RingFill(340, Theme.Danger.Face),
                Icon(Art.Heart, 200).At(0, -4).Beating(),
                Value("+1", Theme.TitleText).Outlined()),
            popup.CompleteText = Value("", Theme.CounterText),
            Body("Take one more heart and keep looking!", lines: 1),
            popup.ContinueButton = MainButton("Continue", Art.Video))
            .With(popup.NoThanksButton = QuietButton("No thanks").At(Anchor.Bottom, 0, -80)),
    ]);

    /// <summary>
    /// Draws one broken heart for each that a player can have, so the row follows
    /// GameScene.MostHearts. The field names differ from the labels: closeButton reads "Home" and
    /// nextLevelButton reads "Skip".
    /// </summary>
    public static Node Fail() => Popup<FailPopUp>(Layer.LightPopup, popup =>
    [
        popup.panel = Dialog("Level failed",
            Showcase(260, Row(8, Enumerable.Range(0, GameScene.MostHearts).Select(_ => Icon(Art.HeartBroken, 130)))),
            popup.restartButton = MainButton("Try again", Art.Replay),
            Row(Theme.Gap,
                popup.closeButton = Button("Home", Theme.Neutral, Art.Home, Theme.HalfWidth),
                popup.nextLevelButton = Button("Skip", Theme.Reward, Art.Video, Theme.HalfWidth))).AboveAd().Fading(),
    ]);

    /// <summary>
    /// The buy button is an argument, so its field is set before Offer runs.
    /// </summary>
    public static Node GetMoreHint() => Popup<GetMoreHintPopUp>(Layer.LightPopup, popup =>
    [
        popup.panel = Offer(popup, "Need a hint?", "A hint shows you where to look.",
            Row(Theme.Gap, Icon(Art.Magnifier, 200).Beating(), Value("+1", Theme.AmountText).Outlined().Snug()),
            popup.buyHintButton = CoinButton(OfferPopUp.Price, Theme.HalfWidth)),
    ]);

    /// <summary>
    /// The row follows GameScene.MostHearts, but the word "five" in the sentence is fixed text and
    /// must be changed along with it.
    /// </summary>
    public static Node FullHearts() => Popup<FullHeartsPopUp>(Layer.LightPopup, popup =>
    [
        popup.panel = Offer(popup, "Full hearts", "Get all five hearts back.",
            Row(8, Enumerable.Range(0, GameScene.MostHearts).Select(_ => Icon(Art.Heart, 130).Beating())),
            popup.buyButton = CoinButton(OfferPopUp.Price, Theme.HalfWidth)),
    ]);

    // It sits just above the ad, so that the player's coins still show in the top bar.
    static CanvasGroup Offer(OfferPopUp popup, string title, string sentence, RectNode goods, Button buyButton)
    {
        // The video button and the cross are set through OfferPopUp, which both offers share. The
        // buy button has a different field in each popup, so the caller makes it and passes it in.
        var dialog = Dialog(Title(title), Theme.Neutral,
            Showcase(270, goods),
            Body(sentence, lines: 1),
            Row(Theme.Gap, popup.watchAdsButton = WatchButton("Free", Theme.HalfWidth), buyButton),
            popup.closeButton = CloseCross());
        // The position is that of the dialog's middle, so half its height is added. A dialog 900
        // tall has its middle at 450 above its lower edge, which leaves that edge one gap above
        // the ad rectangle. The height is known only once the dialog is built, hence the variable.
        return dialog.At(Anchor.Bottom, 0, Theme.AdRectangleTop + Theme.Gap + dialog.SizeDelta.Y / 2).Fading();
    }

    static Button SwitchButton(Image icon) => IconButton(icon, Theme.Neutral, SwitchSize);

    /// <summary>
    /// Four labels of a quarter each fill Theme.ContentWidth exactly, which is why the row in Pause
    /// has no gap. A fifth switch would need a narrower share.
    /// </summary>
    static RectNode Switch(string name, Button button) =>
        Column(8, button, Text(name, Theme.SmallText).Sized(Theme.ContentWidth / 4, 52));
}
